using static SDL.SDL3;

namespace Brazzle.Desktop;

/// <summary>Hands a link to the system's own call for opening one; no shell ever sees it.</summary>
internal sealed class SystemLinks : ILinkOpener
{
    public void Open(Uri link)
    {
        if (!SDL_OpenURL(link.AbsoluteUri)) Log.Write($"Cannot open a link to {link.Host}: {SDL_GetError()}");
    }
}
