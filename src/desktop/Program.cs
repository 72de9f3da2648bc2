/*
 * Sets the memory limits and starts the engine, then opens window and sound and runs the frame
 * loop until a quit, turning a HostException into one line and exit code 1.
 */
using System.Runtime.InteropServices;
using Brinotak.Desktop;

Log.Written += (level, message) => Console.Error.WriteLine(level == LogLevel.Error ? $"error: {message}" : message);
Memory.SetLimits();
var host = new DesktopHost();
Engine.Start(host);
ArtParser.ParseCommon();

try
{
    // Disposed last, since its Dispose shuts down all of SDL, which the speaker still needs.
    using var window = new Window();
    using var speaker = Speaker.Open();
    using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit);
    using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit);

    Brinotak.Game.Boot.Start();
    new FrameLoop(host, window, speaker).Run();
    Engine.Stop();
    return host.ExitCode;

    void Quit(PosixSignalContext signal)
    {
        // Keeps the signal from killing the process, so the loop can end and everything is
        // disposed.
        signal.Cancel = true;
        host.Quit(0);
    }
}
catch (HostException fault)
{
    Console.Error.WriteLine($"{Window.Title} {fault.Message}");
    return 1;
}
