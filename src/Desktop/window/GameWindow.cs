using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>The system's window with its OpenGL context.</summary>
sealed unsafe class GameWindow : IDisposable
{
    const string Title = "Updraft";
    const int FirstWidth = 1280, FirstHeight = 720;
    const int LeastWidth = 640, LeastHeight = 360;
    const float PlainDpi = 96;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly DeviceReader devices = new();
    bool isMouseCaptured, staysAwake;

    GameWindow(SDL_Window* window, SDL_GLContextState* context)
    {
        this.window = window;
        this.context = context;
        SDL_SetWindowMinimumSize(window, LeastWidth, LeastHeight);
        SDL_GL_SetSwapInterval(1);
        Measure();
    }

    public bool IsVisible => !Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>A little under the display's own period, so that it never makes a picture miss its turn.</summary>
    public double ShortestPictureSeconds { get; private set; }

    public static GameWindow Open()
    {
        // The main loop turns signals into a normal quit, and a finger is not also a mouse.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_APP_NAME, Title);

        // Tried without a session, the Wayland library complains on the terminal.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            SDL_Quit();
            throw new StartupException("Updraft found no display. Start it from a desktop session (on Linux, with DISPLAY or WAYLAND_DISPLAY set).");
        }

        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
        AskForOpenGl();

        // Where the system measures windows in pixels, a dense display needs more of them for the same size.
        float scale = MathF.Max(1, SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()));
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var window = SDL_CreateWindow(Title, (int)(FirstWidth * scale), (int)(FirstHeight * scale), flags);
        var context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
        {
            // Closed before the process ends, so that none of the library's threads is left running as it is torn down.
            string? reason = SDL_GetError();
            if (window is not null)
                SDL_DestroyWindow(window);
            SDL_Quit();
            throw new StartupException($"Updraft needs OpenGL 3.3. Install or update the graphics driver ({reason}).");
        }

        return new GameWindow(window, context);
    }

    public static nint FindGlFunction(string name) => SDL_GL_GetProcAddress(name);

    /// <summary>Passes on what the player did, and applies what the game has asked of the window.</summary>
    public void PumpEvents()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
            Handle(happened);

        if (isMouseCaptured != Devices.IsMouseCaptured)
            SDL_SetWindowRelativeMouseMode(window, isMouseCaptured = Devices.IsMouseCaptured);
        if (staysAwake != Screen.StaysAwake)
            _ = (staysAwake = Screen.StaysAwake) ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public void Present() => SDL_GL_SwapWindow(window);

    /// <summary>For measuring: pictures are shown as soon as they are drawn.</summary>
    public void StopWaitingForDisplay() => SDL_GL_SetSwapInterval(0);

    public void Resize(int width, int height)
    {
        SDL_SetWindowMinimumSize(window, Math.Min(width, LeastWidth), Math.Min(height, LeastHeight));
        SDL_SetWindowSize(window, width, height);
        SDL_SyncWindow(window);

        // The driver only notices the new size at a swap.
        Present();
        Measure();
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    static void AskForOpenGl()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
    }

    void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                Application.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED
                or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED:
                Measure();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                Devices.PostReleaseAll();
                Application.SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                Application.SetPaused(false);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when IsAltEnter(happened.key):
                if (!happened.key.repeat)
                    SDL_SetWindowFullscreen(window, !Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));
                break;
            default:
                devices.Read(happened, SDL_GetWindowPixelDensity(window));
                break;
        }
    }

    static bool IsAltEnter(in SDL_KeyboardEvent key) => key.scancode == SDL_Scancode.SDL_SCANCODE_RETURN && (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0;

    bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(window) & flag) != 0;

    void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        (Screen.Width, Screen.Height) = (Math.Max(width, 1), Math.Max(height, 1));
        Screen.Dpi = PlainDpi * MathF.Max(1, SDL_GetWindowDisplayScale(window));

        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
        ShortestPictureSeconds = 0.85 / (mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : 60);
    }
}
