namespace Brinotak.Desktop;

/// <summary>Something that the game cannot do without was refused. The message is one line for the user.</summary>
public sealed class HostException(string message) : Exception(message);

/// <summary>Turns SDL's failure codes into exceptions.</summary>
internal static unsafe class Sdl
{
    public static void Check(bool succeeded, string attempt)
    {
        if (!succeeded)
            throw new HostException($"cannot {attempt}: {SDL_GetError()}");
    }

    public static T* Check<T>(T* made, string attempt)
        where T : unmanaged
    {
        Check(made != null, attempt);
        return made;
    }
}
