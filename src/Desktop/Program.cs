using Desktop;

try
{
    using var display = Display.Open();
    using var session = GameSession.Start();
    MainLoop.Run(display);
    return 0;
}
catch (StartupException refusal)
{
    Console.Error.WriteLine(refusal.Message);
    return 1;
}
