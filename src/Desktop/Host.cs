namespace Desktop;

/// <summary>The game in its window, on the player's own save, from the launch until the window is closed.</summary>
static class Host
{
    public static void Play()
    {
        // The session brackets the window: a second copy is refused before it opens, and the game is saved before it closes.
        using var session = GameSession.Start();
        using var display = Display.Open();
        using var sound = SoundOutput.Open();
        Application.SystemLanguage = SystemLocale.PreferredLanguage() ?? Application.SystemLanguage;
        Application.PageWanted += static address => SDL.SDL3.SDL_OpenURL(address);
        MainLoop.Run(display);
        session.End();
    }
}
