using System.Diagnostics;
using Brinotak.Desktop;
using Brinotak.Game;
using Brinotak.Game.Audio;
using Brinotak.Game.Core;
using Brinotak.Game.Motion;

namespace Brinotak.Tools;

/// <summary>Measures levels in the real renderer and the real mixer, with no window and no audio device.</summary>
internal sealed class Bench : IDisposable
{
    private const int TimedFrames = 600;

    private readonly Snapshots _renderer = new();

    public Bench(string assetsFolder)
    {
        Engine.Start(new HeadlessHost { AssetsFolder = assetsFolder });
        ArtParser.ParseCommon();
        Boot.Start();
        // As in the game, the decoder has been compiled for the menu's tune before anything can be pressed.
        using (Mixer.Open())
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

    /// <summary>
    /// Changes the scene by the real clock, as a window does, and adds up the time in which the curtain stood still:
    /// shut, open on the loading screen, or stalled in the middle of a fade.
    /// </summary>
    private void TimeLoading(LevelFigures figures)
    {
        var previous = GameMainClass.instance;
        previous.SetLevel(figures.Level);
        for (var seconds = Player.Frame; IsChanging() || Curtain() > 0; )
        {
            var step = Milliseconds(() => Engine.Step(seconds));
            var whole = step + Milliseconds(() => _renderer.Draw());
            whole += Milliseconds(() => Thread.Sleep((int)Math.Max(0, 1000 * Player.Frame - whole)));
            seconds = (float)whole / 1000;

            var isStill = Curtain() == 1 || (Curtain() == 0 && GameMainClass.instance is LevelLoading);
            figures.Load += isStill ? whole : Math.Max(0, whole - 1000 * Time.LongestFrame);
            figures.LongestStep = Math.Max(figures.LongestStep, step);
        }
        Player.WaitForLevel(figures.Level);

        bool IsChanging() => GameMainClass.instance == previous || GameMainClass.instance is LevelLoading;

        static float Curtain() => CameraFadeController.instance.Alpha;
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
        var backdrop = new double[TimedFrames];
        var skeletons = Scene.Root.FindAll<SkeletonAnimation>().FindAll(skeleton => skeleton.IsRunning);
        Action step = () =>
        {
            Player.RunFrame();
            // Skeletons are posed only when asked, which would otherwise pass for drawing.
            skeletons.ForEach(static skeleton => skeleton.BonePosition("root"));
        };
        Action draw = () => figures.DrawCalls = Math.Max(figures.DrawCalls, _renderer.Draw());
        _renderer.Draw();
        for (var i = 0; i < TimedFrames; i++)
        {
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            work[i] = Milliseconds(step);
            whole[i] = work[i] + Milliseconds(draw);
            bytes[i] = GC.GetAllocatedBytesForCurrentThread() - allocated;
            // Turn about, so that whatever else the machine is doing slows both alike.
            backdrop[i] = Milliseconds(_renderer.DrawBackdropAgain);
        }
        (figures.WorkMean, figures.Work99) = (work.Average(), Percentile(work, 0.99));
        (figures.Frame, figures.Backdrop) = (Percentile(whole, 0.5), Percentile(backdrop, 0.5));
        figures.Bytes = Percentile(bytes, 0.5);
    }

    private static T Percentile<T>(T[] values, double share) => values.Order().ElementAt((int)(values.Length * share));
}
