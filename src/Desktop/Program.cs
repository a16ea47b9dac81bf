using Desktop;

try
{
    // The session brackets the window: a second copy is refused before it opens, and the game is saved before it closes.
    using var session = GameSession.Start();
    using var display = Display.Open();
    using var sound = SoundOutput.Open();
    Application.SystemLanguage = SystemLocale.PreferredLanguage() ?? Application.SystemLanguage;
    Application.PageWanted += static address => SDL.SDL3.SDL_OpenURL(address);
    MainLoop.Run(display);
    session.End();
    return 0;
}
catch (StartupException refusal)
{
    Console.Error.WriteLine(refusal.Message);
    return 1;
}
