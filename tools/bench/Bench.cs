using System.Diagnostics;
using Brinotak.Desktop;
using Brinotak.Game;
using Brinotak.Game.Audio;
using Brinotak.Game.Core;
using Brinotak.Game.Motion;
using Brinotak.Game.Scenes;

namespace Brinotak.Tools;

/// <summary>Measures levels in the real renderer and the real mixer, with no window and no audio device.</summary>
internal sealed class Bench : IDisposable
{
    private const int TimedFrames = 1200;

    private readonly Snapshots _renderer = new();

    public Bench(string assetsFolder)
    {
        Engine.Start(new HeadlessHost { AssetsFolder = assetsFolder });
        Boot.Start();
        Player.WaitForLevel(LEVEL_TYPE.Menu);
        _renderer.Draw();
    }

    public LevelFigures Measure(LEVEL_TYPE level)
    {
        var figures = new LevelFigures(level);
        TimeLoading(figures);
        if (level >= LEVEL_TYPE.Boat)
        {
            TimePress(figures);
            Player.PlacePieces();
        }
        Player.Wait(5);
        TimeFrames(figures);
        return figures;
    }

    /// <summary>Resident megabytes after each run through all the scenes.</summary>
    public List<long> MeasureMemory(int runs)
    {
        List<long> megabytes = [];
        for (var run = 0; run < runs; run++)
        {
            foreach (var level in Levels.Shipped().All.Reverse())
            {
                GameMainClass.instance.SetLevel(level);
                Player.WaitForLevel(level);
                _renderer.Draw();
                if (level >= LEVEL_TYPE.Boat)
                    Player.PlacePieces();
                _renderer.Draw();
            }
            megabytes.Add(Environment.WorkingSet / 1_000_000);
        }
        return megabytes;
    }

    public void Dispose() => _renderer.Dispose();

    private static double Milliseconds(Action work)
    {
        var began = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }

    /// <summary>Changes the scene at the pace of a real window, and adds up all the time by which frames were late.</summary>
    private void TimeLoading(LevelFigures figures)
    {
        var previous = GameMainClass.instance;
        previous.SetLevel(figures.Level);
        while (
            GameMainClass.instance == previous
            || GameMainClass.instance is LevelLoading
            || CameraFadeController.instance.Alpha == 1
        )
        {
            var step = Milliseconds(Player.RunFrame);
            var spare = 1000 * Player.Frame - step - Milliseconds(() => _renderer.Draw());
            figures.LongestStep = Math.Max(figures.LongestStep, step);
            if (spare > 0)
                Thread.Sleep(TimeSpan.FromMilliseconds(spare));
            else
                figures.Load -= spare;
        }
        Player.WaitForLevel(figures.Level);
    }

    /// <summary>Presses a piece, and waits for it to move and for its sound to come out of the mixer.</summary>
    private static void TimePress(LevelFigures figures)
    {
        AudioController.Instance.StopSound(SOUND_TYPE.ALL, 0);
        var piece = Player.Slots[0].PuzzleObject.Transform;
        var (spot, resting) = (Player.WaitForSpot(Player.Slots[0]._touchObject), piece.Matrix);
        using var mixer = Mixer.Open();
        var heard = new float[64];
        figures.ToSound = Milliseconds(() =>
        {
            Player.Press(spot);
            var hasSounded = SpinWait.SpinUntil(
                () =>
                {
                    mixer.Read(heard);
                    return Array.Exists(heard, sample => sample != 0);
                },
                TimeSpan.FromSeconds(2)
            );
            if (!hasSounded)
                throw new ToolException($"A press in {figures.Level} made no sound.");
        });
        for (figures.FramesToPicture = 1; piece.Matrix == resting; figures.FramesToPicture++)
            Player.RunFrame();
        Player.Release();
        Player.Wait(1);
    }

    private void TimeFrames(LevelFigures figures)
    {
        var (work, whole, bytes) = (new double[TimedFrames], new double[TimedFrames], new long[TimedFrames]);
        Action draw = () => figures.DrawCalls = Math.Max(figures.DrawCalls, _renderer.Draw());
        _renderer.Draw();
        for (var i = 0; i < TimedFrames; i++)
        {
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            work[i] = Milliseconds(Player.RunFrame);
            whole[i] = work[i] + Milliseconds(draw);
            bytes[i] = GC.GetAllocatedBytesForCurrentThread() - allocated;
        }
        (figures.WorkMean, figures.Work99) = (work.Average(), Percentile(work, 0.99));
        (figures.Frame, figures.Bytes) = (Percentile(whole, 0.5), Percentile(bytes, 0.5));

        var cast = Scene
            .Root.FindAll<Renderer>()
            .FindAll(renderer => renderer.Enabled && renderer.Transform.Position.Z != Depth.Backdrop);
        cast.ForEach(renderer => renderer.Enabled = false);
        figures.Backdrop = Percentile(
            [.. Enumerable.Range(0, 200).Select(_ => Milliseconds(() => _renderer.Draw()))],
            0.5
        );
        cast.ForEach(renderer => renderer.Enabled = true);
    }

    private static T Percentile<T>(T[] values, double share) => values.Order().ElementAt((int)(values.Length * share));
}
