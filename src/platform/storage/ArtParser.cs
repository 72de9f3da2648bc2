namespace Brinotak.Platform;

/// <summary>
/// Has workers parse art before it is asked for, so that building a level does not stall the window. What is wrong
/// with a file is reported when the level asks for it.
/// </summary>
public static class ArtParser
{
    private const string Common = "common";

    /// <summary>Begins on the art that all levels share. The first parse is slow, so the sooner the better.</summary>
    public static void ParseCommon() =>
        Task.Run(() =>
        {
            var art = AssetFiles.Locate("art");
            var files = Directory.EnumerateFiles(Path.Combine(art, Common), "*", SearchOption.AllDirectories);
            ParseFiles([.. files.Select(file => Path.GetRelativePath(art, file).Replace('\\', '/'))]);
        });

    /// <summary>Of some files below the art folder, parses the drawings, and as rigs those that have animations.</summary>
    internal static void ParseFiles(HashSet<string> files)
    {
        foreach (var path in files.Where(file => file.EndsWith(".svg")).Select(file => file[..^".svg".Length]))
        {
            if (files.Contains($"{path}.anim"))
                ParseRig(path);
            else
                Drawing.Load(path).Expect();
        }
    }

    internal static void ParseRig(string path) => Task.Run(() => Rig.Read(path));

    /// <summary>Lets go of parsed art, except for the common art and that at these paths.</summary>
    internal static void ForgetAllBut(HashSet<string> kept)
    {
        Rig.Forget(IsSpare);
        Drawing.Forget(IsSpare);

        bool IsSpare(string path) => !kept.Contains(path) && !path.StartsWith($"{Common}/");
    }
}
