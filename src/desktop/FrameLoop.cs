using System.Diagnostics;

namespace Brinotak.Desktop;

/// <summary>Steps and draws the game once for each picture of the display, and sleeps in between.</summary>
internal sealed class FrameLoop(DesktopHost host, Window window, Speaker? speaker)
{
    /// <summary>How long a new window size must last before the art is rasterised for it, in seconds.</summary>
    private const double ResizeSettles = 0.2;

    private readonly EventPump _events = new(window, host);
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private float _artHeight = Screen.Size.Y;
    private (float Height, double Since) _view;

    private double Now => _clock.Elapsed.TotalSeconds;

    public void Run()
    {
        var previous = Now;
        while (!host.IsQuitting)
        {
            _events.Pump();
            if (window.IsMinimised)
                previous += Rest();

            var began = Now;
            Engine.Step((float)(began - previous));
            previous = began;
            Draw();

            // A little short, so that where presenting waits for the display it is the display that sets the pace.
            var spare = began + window.RefreshInterval * 0.98 - Now;
            if (spare > 0)
                SDL_DelayNS((ulong)(spare * 1e9));
        }
    }

    private void Draw()
    {
        if (_view.Height != Screen.Size.Y)
            _view = (Screen.Size.Y, Now);
        else if (Now - _view.Since > ResizeSettles)
            _artHeight = _view.Height;
        var isFresh = window.Painter.Atlas.BeginFrame((int)_artHeight);

        // While workers rasterise new art the last picture stays up, and the window goes on answering.
        DrawList list;
        while (!(list = window.Painter.Composer.Compose()).IsComplete && !host.IsQuitting)
            _events.Pump(wait: 1);
        window.Present(list);
        if (isFresh)
            Memory.Trim();
    }

    /// <summary>Does nothing, silently, until the window is back; gives the seconds that took.</summary>
    private double Rest()
    {
        var began = Now;
        speaker?.Pause();
        while (window.IsMinimised && !host.IsQuitting)
            _events.Pump(wait: 500);
        speaker?.Resume();
        return Now - began;
    }
}
