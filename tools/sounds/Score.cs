using System.Security.Cryptography;
using System.Text;

namespace Brinotak.Tools;

/// <summary>The source text of one clip: a line of an effects file, or a whole tune.</summary>
public abstract record Score(string Name, string Text)
{
    /// <summary>Raised whenever a change to the renderer should make every clip stale.</summary>
    private const int RendererRevision = 2;

    /// <summary>The clip's path under the sounds folder, without its extension.</summary>
    public abstract string Clip { get; }

    /// <summary>Identifies the source by content, since a checkout does not keep file times.</summary>
    public string Digest =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"{RendererRevision} {Text}")), 0, 8);

    public abstract Wave Render(Studio studio);

    /// <summary>Every score under a folder: <c>effects/*.txt</c> and <c>music/*.abc</c>.</summary>
    public static List<Score> ReadAll(string folder) =>
        [
            .. Files(folder, "effects", "*.txt").SelectMany(File.ReadLines).SelectMany(EffectScore.FromLine),
            .. Files(folder, "music", "*.abc")
                .Select(file => new TuneScore(
                    Path.GetFileNameWithoutExtension(file),
                    File.ReadAllText(file).ReplaceLineEndings("\n")
                )),
        ];

    private static IEnumerable<string> Files(string folder, string kind, string pattern) =>
        Directory.GetFiles(Path.Combine(folder, kind), pattern).Order(StringComparer.Ordinal);
}
