/*
 * Drives abc2midi, midi2abc, fluidsynth and sox to turn a score into an Ogg clip. Engrave's MIDI
 * goes to Play, and the resulting wave, once edited by the caller, goes to Encode. All of them
 * launch programs through Run and share fixed file names in one scratch folder, so calls on one
 * instance must not overlap. Dispose deletes that folder.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Brinotak.Tools;

/// <summary>The outside programs that make a clip, working in a scratch folder of their own.</summary>
public sealed class Studio : IDisposable
{
    public const double SmallRoom = 0.35;
    public const double Hall = 0.65;
    /// <summary>
    /// At 480 ticks to a quarter note, a last note ending at tick 3840 gives 2.0 whole notes. Being
    /// a double, it keeps the division fractional.
    /// </summary>
    private const double TicksPerWholeNote = 4 * 480;

    private static readonly string SoundFont =
        Environment.GetEnvironmentVariable("SOUNDFONT") ?? "/usr/share/sounds/sf2/FluidR3_GM.sf2";

    private readonly DirectoryInfo _scratch = Directory.CreateTempSubdirectory("brinotak-sounds-");

    /// <summary>Turns ABC into MIDI, and tells where its last note ends. A bar of the wrong length is an error.</summary>
    public (byte[] Midi, double WholeNotes) Engrave(string abc)
    {
        File.WriteAllText(Scratch("tune.abc"), abc);
        // Run throws only on a failing exit code, so complaints printed by a successful run have
        // to be picked out of its output.
        var complaints = Run("abc2midi", "tune.abc -o tune.mid")
            .Where(line => line.StartsWith("Warning") || line.StartsWith("Error"))
            .ToArray();
        if (complaints.Length > 0)
            throw new FormatException(string.Join("; ", complaints));

        // A note is listed as: on, off, track, channel, pitch, velocity.
        var lastTick = Run("midi2abc", "-f tune.mid -midigram")
            .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .Where(note => note.Length == 6 && char.IsDigit(note[0][0]))
            .Max(note => int.Parse(note[1]));
        return (File.ReadAllBytes(Scratch("tune.mid")), lastTick / TicksPerWholeNote);
    }

    /// <summary>Plays MIDI on the sampled instruments, in stereo, and lets the room ring out.</summary>
    public Wave Play(byte[] midi, double room)
    {
        if (!File.Exists(SoundFont))
            throw new IOException($"{SoundFont} is missing: install fluid-soundfont-gm, or set SOUNDFONT");

        File.WriteAllBytes(Scratch("take.mid"), midi);
        // Raw float output has no header, so these flags must agree with the cast and the two
        // channels below.
        Run(
            "fluidsynth",
            $"-niq -C0 -g 0.5 -r {Wave.Rate} -o synth.dynamic-sample-loading=1 -o synth.lock-memory=0 "
                + $"-o synth.reverb.room-size={room} -o synth.reverb.damp=0.4 -o synth.reverb.width=0.8 "
                + $"-T raw -O float -F take.raw \"{SoundFont}\" take.mid"
        );
        return new(MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(Scratch("take.raw"))).ToArray(), 2);
    }

    /// <summary>
    /// The samples go out without a header, so sox is told their format, rate and channels; -R
    /// makes its output repeatable.
    /// </summary>
    public void Encode(Wave wave, string path)
    {
        File.WriteAllBytes(Scratch("clip.raw"), MemoryMarshal.AsBytes(wave.Samples.AsSpan()));
        var quality = wave.Channels == 1 ? 4 : 1.5;
        Run("sox", $"-R -t f32 -r {Wave.Rate} -c {wave.Channels} clip.raw -C {quality} --comment \"\" clip.ogg");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Moving only a finished file leaves an existing clip untouched when sox fails.
        File.Move(Scratch("clip.ogg"), path, overwrite: true);
    }

    public void Dispose() => _scratch.Delete(recursive: true);

    private string Scratch(string file) => Path.Combine(_scratch.FullName, file);

    private string[] Run(string program, string arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            WorkingDirectory = _scratch.FullName,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            using var process = Process.Start(start)!;
            // Errors are drained while output is read, since a full pipe would block the program
            // and leave both sides waiting.
            var errors = process.StandardError.ReadToEndAsync();
            var output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode == 0
                ? output.Split('\n', StringSplitOptions.TrimEntries)
                : throw new IOException($"{program} failed: {errors.Result}{output}");
        }
        catch (Win32Exception)
        {
            // Process.Start throws Win32Exception when it cannot launch the program.
            throw new IOException($"{program} is not installed; see docs/sounds.md");
        }
    }
}
