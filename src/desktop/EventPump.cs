using static SDL.SDL_EventType;

namespace Brinotak.Desktop;

/// <summary>Passes what happens to the window on to the platform.</summary>
internal sealed unsafe class EventPump(Window window, IHost host)
{
    // Under a window manager that takes each click and replays it, a very quick one, such as a touch pad's, arrives
    // twice. No hand presses again this soon after letting go.
    private const ulong EchoNanoseconds = 50_000_000;

    // A finger's id is its place here, so the first finger down is also what the game knows as the mouse.
    private readonly SDL_FingerID?[] _fingers = new SDL_FingerID?[10];
    private ulong _releasedAt;

    /// <summary>Handles all that has happened, first waiting up to some milliseconds for something to.</summary>
    public void Pump(int wait = 0)
    {
        SDL_Event happened;
        if (wait > 0)
            SDL_WaitEventTimeout(null, wait);
        while (SDL_PollEvent(&happened))
            Handle(happened);
    }

    private void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT:
                host.Quit(0);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                if (happened.button.timestamp > _releasedAt + EchoNanoseconds)
                    ReportMouse(FingerPhase.Began, new(happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                _releasedAt = happened.button.timestamp;
                ReportMouse(FingerPhase.Ended, new(happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                ReportMouse(FingerPhase.Moved, new(happened.motion.x, happened.motion.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Controls.ReportWheel(happened.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN:
                ReportFinger(FingerPhase.Began, happened.tfinger);
                break;
            case SDL_EVENT_FINGER_MOTION:
                ReportFinger(FingerPhase.Moved, happened.tfinger);
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                ReportFinger(FingerPhase.Ended, happened.tfinger);
                break;
            case SDL_EVENT_KEY_DOWN
                when !happened.key.repeat && happened.key.key is SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK:
                Controls.ReportBack();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                Engine.SetFocus(true);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                // The platform lifts every finger, whose own release may never come.
                Array.Clear(_fingers);
                Engine.SetFocus(false);
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED
            or SDL_EVENT_WINDOW_SAFE_AREA_CHANGED
            or SDL_EVENT_WINDOW_DISPLAY_CHANGED
            or SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                window.Measure();
                break;
            case SDL_EVENT_RENDER_DEVICE_RESET:
                Drawing.FreeTextures();
                break;
        }
    }

    private void ReportMouse(FingerPhase phase, Vector2 point)
    {
        // While a finger stands in for it, a nudge of the mouse must not pull at what that finger holds.
        if (_fingers[Controls.Mouse] is null)
            Report(phase, point * window.PixelDensity, Controls.Mouse);
    }

    private void ReportFinger(FingerPhase phase, in SDL_TouchFingerEvent touch)
    {
        // Touch pads report fingers too, but those are not on the picture.
        if (SDL_GetTouchDeviceType(touch.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;
        var id = Array.IndexOf(_fingers, phase == FingerPhase.Began ? null : touch.fingerID);
        if (id < 0)
            return;
        _fingers[id] = phase == FingerPhase.Ended ? null : touch.fingerID;
        Report(phase, new Vector2(touch.x, touch.y) * window.PixelSize, id);
    }

    private void Report(FingerPhase phase, Vector2 pixel, int finger)
    {
        var point = window.View.ToScreen(pixel);
        if (phase == FingerPhase.Moved)
            Controls.ReportMove(point, finger);
        else if (phase == FingerPhase.Ended)
            Controls.ReportRelease(point, finger);
        else if (window.View.Contains(pixel))
            Controls.ReportPress(point, finger);
    }
}
