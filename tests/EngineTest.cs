[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Brinotak.Tests;

/// <summary>A fresh engine and game with an empty scene and a manual clock. Any error left in the log fails the test.</summary>
public abstract class EngineTest : IDisposable
{
    protected const float Frame = Player.Frame;

    /// <summary>From the middle of the usual view to its side.</summary>
    protected const float HalfView = 16 / 9f;

    protected EngineTest()
    {
        Restart(new HeadlessHost());
        Statics.Reset();
        Log.Written += Record;
    }

    protected HeadlessHost Host { get; private set; } = null!;

    /// <summary>Every line that is not an error.</summary>
    protected List<string> Logged { get; } = [];

    private List<string> Errors { get; } = [];

    public virtual void Dispose()
    {
        Engine.Stop();
        Log.Written -= Record;
        GC.SuppressFinalize(this);
        Assert.True(Errors.Count == 0, string.Join('\n', Errors.Distinct().Take(5)));
    }

    protected void Restart(HeadlessHost host, int width = 1280, int height = 720)
    {
        Screen.Resize(new(width, height));
        Engine.Start(Host = host);
    }

    protected static void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Engine.Step(Frame);
    }

    protected static void Run(float seconds) => Step((int)MathF.Round(seconds / Frame));

    /// <summary>Steps until something has happened, and gives the seconds that it took.</summary>
    protected static float RunUntil(
        Func<bool> happened,
        float within = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(happened))] string what = ""
    )
    {
        var frames = 0;
        for (; !happened(); frames++)
        {
            Assert.True(frames * Frame < within, $"Not within {within} s: {what}");
            Step();
        }
        return frames * Frame;
    }

    protected static long BytesAllocatedBy(Action work)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>A live, empty object at the top of the scene.</summary>
    protected static SceneObject NewObject(string name = "object") => Scene.Add(new SceneObject(name));

    /// <summary>The components of a class that are in play: not hidden, nor waiting in a pool.</summary>
    protected static List<T> Active<T>()
        where T : Component => Scene.Root.FindAll<T>().FindAll(found => found.SceneObject.IsActive);

    /// <summary>Expects errors that contain the text, so many times if that is given, and takes them out of the log.</summary>
    protected void ExpectError(string text, int? times = null)
    {
        var found = Errors.RemoveAll(error => error.Contains(text));
        Assert.True(times is null ? found > 0 : found == times, $"{found} errors with \"{text}\" were logged.");
    }

    private void Record(LogLevel level, string message) => (level == LogLevel.Error ? Errors : Logged).Add(message);
}
