using SevenDawns.Desktop.Drawing;

namespace SevenDawns.Desktop.Hosting;

/// <summary>The native window. It stays hidden until there is a frame to show: one that a camera looks at.</summary>
public sealed unsafe class GameWindow : IWindow, IDisposable
{
    private const int TitleBarAllowance = 40;
    private const float UsualRefreshRate = 60;
    private const int Centered = (int)SDL_WINDOWPOS_CENTERED_MASK;

    private const SDL_WindowFlags Style =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private static readonly Vector2 FirstWantedSize = new(1920, 1080);

    private const SDL_WindowFlags OutOfSight = SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;

    private readonly SDL_Window* window;
    private readonly SDL_Renderer* renderer;
    private readonly StageRenderer stage;
    private Vector2 wantedSize;
    private bool shown;

    private GameWindow(SDL_Window* window, SDL_Renderer* renderer)
    {
        this.window = window;
        this.renderer = renderer;
        stage = new StageRenderer(renderer);
        SDL_SetWindowMinimumSize(window, (int)WindowSizes.Least.X, (int)WindowSizes.Least.Y);
        Resize((int)FirstWantedSize.X, (int)FirstWantedSize.Y);
        VSyncCount = 1;
    }

    public Vector2 Size { get; private set; }

    public Vector2 DisplaySize =>
        DisplayMode != null ? new Vector2(DisplayMode->w, DisplayMode->h) * DisplayMode->pixel_density : Size;

    public float RefreshRate =>
        DisplayMode != null && DisplayMode->refresh_rate > 0 ? DisplayMode->refresh_rate : UsualRefreshRate;

    public bool IsSeen => !shown || (SDL_GetWindowFlags(window) & OutOfSight) == 0;

    /// <summary>Whether it has shown anything yet: it opens hidden, and shows with the first frame that a camera looks at.</summary>
    public bool HasShownAFrame => shown;

    public bool FullScreen
    {
        get => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;
        set
        {
            if (value != FullScreen)
            {
                if (value)
                {
                    CoverTheDisplay();
                }

                SDL_SetWindowFullscreen(window, value);
                ApplyWantedSize();
            }
        }
    }

    public int VSyncCount
    {
        get;
        set
        {
            field = value;
            SDL_SetRenderVSync(renderer, value > 0 ? 1 : 0);
        }
    }

    public int TargetFrameRate { get; set; }

    private SDL_DisplayMode* DisplayMode => SDL_GetDesktopDisplayMode(SDL_GetDisplayForWindow(window));

    /// <summary>Null when there is no display to open it on.</summary>
    public static GameWindow? Open(string title)
    {
        // Looking for Wayland where there is none prints errors of its own.
        if (OperatingSystem.IsLinux() && System.Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") == null)
        {
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11", SDL_HintPriority.SDL_HINT_DEFAULT);
        }

        GraphicsDevices.PreferSoftwareWhereNone();

        // Left to choose, SDL falls back to a driver that shows nothing, and the game would run unseen for ever.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)
            || (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) == null))
        {
            return null;
        }

        // Made at the size that it is then given, the hidden window has no change of size to wait for: a wait for the display
        // that costs start-up a hundredth of a second. The guess is at a pixel to the desktop's unit; where that is off, the
        // size is set again.
        SDL_Rect room, screen;
        SDL_DisplayID display = SDL_GetPrimaryDisplay();
        Vector2 first = SDL_GetDisplayUsableBounds(display, &room) && SDL_GetDisplayBounds(display, &screen)
            ? Unframed(FirstWantedSize, room, screen, density: 1).Size
            : new Vector2(Camera.Width, Camera.Height);
        SDL_Window* window = Sdl.Require(SDL_CreateWindow(title, (int)first.X, (int)first.Y, Style));
        return new GameWindow(window, Sdl.Require(SDL_CreateRenderer(window, (byte*)null)));
    }

    public void Resize(int width, int height)
    {
        // Start-up asks again after every run, which must not undo a size that the player dragged.
        if (wantedSize != new Vector2(width, height))
        {
            wantedSize = new Vector2(width, height);
            ApplyWantedSize();
        }
    }

    public void SetIcon(Pixmap picture)
    {
        fixed (Color* pixels = picture.Pixels)
        {
            SDL_Surface* icon = SDL_CreateSurfaceFrom(
                picture.Width,
                picture.Height,
                SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
                (nint)pixels,
                picture.Width * sizeof(Color));
            SDL_SetWindowIcon(window, icon);
            SDL_DestroySurface(icon);
        }
    }

    public void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                Measure();
                break;
            case SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET:
                stage.Dispose();
                break;
            case SDL_EventType.SDL_EVENT_QUIT:
                Host.Quit();
                break;
        }
    }

    public void Present()
    {
        if (!shown)
        {
            // Start-up's own scene has no camera. Its black frame would cost the title the time of a whole frame drawn and
            // shown, and would show the window a moment before there is anything in it.
            if (Camera.InstanceOrNull == null)
            {
                return;
            }

            SDL_ShowWindow(window);
            shown = true;
        }

        stage.Draw();
        SDL_RenderPresent(renderer);
    }

    public void Dispose()
    {
        stage.Dispose();
        SDL_DestroyRenderer(renderer);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private void ApplyWantedSize()
    {
        // What the desktop has yet to answer of earlier requests is waited for, as it decides the display. A window not yet
        // shown has nothing outstanding, and the wait would cost start-up a round trip to the display.
        if (shown)
        {
            SDL_SyncWindow(window);
        }

        SDL_DisplayID display = SDL_GetDisplayForWindow(window);
        SDL_Rect room, screen;
        if (!FullScreen && SDL_GetDisplayUsableBounds(display, &room) && SDL_GetDisplayBounds(display, &screen))
        {
            float density = SDL_GetWindowPixelDensity(window);
            Vector2 full = new Vector2(screen.w, screen.h) * density;
            if (Frame() is var (corner, frame))
            {
                // Once its frame is known, the window is fitted as the desktop fits one that it opens, whenever it is asked,
                // and framed in the middle of the room.
                Vector2 roomSize = new(room.w, room.h);
                Vector2 size = WindowSizes.Fit(wantedSize, roomSize * density, full, frame * density) / density;
                Place(size, new Vector2(room.x, room.y) + Vector2.Round((roomSize - size - frame) / 2) + corner);
            }
            else
            {
                (Vector2 size, Vector2? at) = Unframed(wantedSize, room, screen, density);
                Place(size, at);
            }
        }

        Measure();
    }

    /// <summary>
    /// The size in the desktop's units for a window whose frame is not known, with room left for a title bar, and the corner to
    /// put it at: where the desktop leaves too little room, the window covers its bars, from the screen's corner.
    /// </summary>
    private static (Vector2 Size, Vector2? Corner) Unframed(Vector2 wanted, SDL_Rect room, SDL_Rect screen, float density)
    {
        Vector2 usable = new Vector2(room.w, room.h - TitleBarAllowance) * density;
        Vector2 size = WindowSizes.Fit(wanted, usable, new Vector2(screen.w, screen.h) * density);
        return (size / density, WindowSizes.FitsIn(size, usable) ? null : new Vector2(screen.x, screen.y));
    }

    /// <summary>Sizes the window, and puts its top left corner there, or in the middle of the display without one.</summary>
    private void Place(Vector2 size, Vector2? corner)
    {
        SDL_SetWindowSize(window, (int)size.X, (int)size.Y);
        SDL_DisplayID display = SDL_GetDisplayForWindow(window);
        (int x, int y) = corner is { } at ? ((int)at.X, (int)at.Y) : (Centered | (int)display, Centered | (int)display);
        SDL_SetWindowPosition(window, x, y);
        bool settled = SDL_SyncWindow(window);

        // Some desktops read the corner as the frame's and others as the window's: a second request makes up the difference,
        // once the first has been answered. A hidden window is placed by the desktop when it is shown.
        int placedX, placedY;
        if (shown && settled && corner != null && SDL_GetWindowPosition(window, &placedX, &placedY) && (placedX, placedY) != (x, y))
        {
            SDL_SetWindowPosition(window, (2 * x) - placedX, (2 * y) - placedY);
            SDL_SyncWindow(window);
        }
    }

    /// <summary>
    /// Where the window stands inside its frame, and what the frame adds to its size, in the desktop's units; nothing before
    /// the window is first shown, or where the desktop draws no frame.
    /// </summary>
    private (Vector2 Corner, Vector2 Frame)? Frame()
    {
        int top, left, bottom, right;
        return shown && SDL_GetWindowBordersSize(window, &top, &left, &bottom, &right) && top + left + bottom + right > 0
            ? (new Vector2(left, top), new Vector2(left + right, top + bottom))
            : null;
    }

    // Full screen is the window manager's to grant, and a screen without one never grants it: the window is first made the
    // display's size, so that it fills the screen either way. Leaving full screen sizes it again as wanted.
    private void CoverTheDisplay()
    {
        SDL_DisplayID display = SDL_GetDisplayForWindow(window);
        SDL_Rect bounds;
        if (SDL_GetDisplayBounds(display, &bounds))
        {
            SDL_SetWindowSize(window, bounds.w, bounds.h);
            SDL_SetWindowPosition(window, bounds.x, bounds.y);
            SDL_SyncWindow(window);
        }
    }

    private void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        Size = new Vector2(width, height);
    }
}
