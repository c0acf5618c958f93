using System.Drawing;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Brazzle.Desktop;

/// <summary>The native window and its renderer.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Brazzle";

    // The rest of the desktop's height is left for the title bar.
    private const float ShareOfDesktop = 0.94f;
    private static readonly Size UsualSize = new(540, 960);
    private static readonly Size SmallestSize = new(90, 90);

    private readonly SDL_Window* window;
    private readonly SDL_Renderer* renderer;
    private readonly SdlSurface surface;

    /// <param name="size">The size to open at; by default as large as fits.</param>
    /// <exception cref="StartupException">There is no display to open it on.</exception>
    public GameWindow(Size? size)
    {
        StartVideo();
        var (width, height) = size is { } given ? (given.Width, given.Height) : LargestThatFits();
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

        // Making the renderer may make the window anew, which would flicker if it were already shown.
        window = SDL_CreateWindow(Title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        renderer = window is null ? null : SDL_CreateRenderer(window, (byte*)null);
        if (renderer is null)
        {
            throw new StartupException($"Cannot open a window: {SDL_GetError()}");
        }

        SDL_SetWindowMinimumSize(window, SmallestSize.Width, SmallestSize.Height);
        SDL_SetRenderVSync(renderer, 1);
        SDL_ShowWindow(window);
        surface = new SdlSurface(renderer);
    }

    public ISurface Surface => surface;

    public string Description => $"{Size.Width}x{Size.Height}, {SDL_GetCurrentVideoDriver()}, {SDL_GetRendererName(renderer)}";

    /// <summary>The size in the units that the pointer moves in.</summary>
    public Size Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            return new Size(width, height);
        }
    }

    /// <summary>The size in real pixels, of which a high-density screen has more.</summary>
    public Size PixelSize
    {
        get
        {
            int width, height;
            SDL_GetRenderOutputSize(renderer, &width, &height);
            return new Size(width, height);
        }
    }

    public void SetIcon(SKBitmap icon)
    {
        using var straight = icon.WithStraightAlpha();
        var image = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, straight.GetPixels(), straight.RowBytes);
        SDL_SetWindowIcon(window, image);
        SDL_DestroySurface(image);
    }

    /// <summary>Lets frames go out faster than the monitor shows them, for measuring.</summary>
    public void RunUnpaced() => SDL_SetRenderVSync(renderer, 0);

    /// <summary>Shows what has been drawn.</summary>
    public void Present() => SDL_RenderPresent(renderer);

    public void Dispose()
    {
        SDL_DestroyRenderer(renderer);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata(Title, typeof(GameWindow).Assembly.GetName().Version!.ToString(3), "com.quorvel.brazzle");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // With no display SDL falls back on a driver that shows nothing, which will do only if it was asked for by name.
        var isAskedFor = !string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && !isAskedFor))
        {
            throw new StartupException("No display was found to open the window on.");
        }
    }

    private static (int Width, int Height) LargestThatFits()
    {
        SDL_Rect desktop;
        var room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop)
            ? new Size(desktop.w, (int)(desktop.h * ShareOfDesktop))
            : UsualSize;
        var area = new Letterbox(room).Area;
        return (area.Width, area.Height);
    }
}
