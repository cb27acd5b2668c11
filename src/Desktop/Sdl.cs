namespace SevenDawns.Desktop;

/// <summary>Turns SDL's null results into exceptions.</summary>
internal static unsafe class Sdl
{
    public static T* Require<T>(T* made)
        where T : unmanaged => made != null ? made : throw new InvalidOperationException(SDL_GetError());
}
