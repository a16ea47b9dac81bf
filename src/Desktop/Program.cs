/*
 * Runs the game and turns a refused start into exit code 1.
 */
using Desktop;

try
{
    Host.Play();
    return 0;
}
catch (StartupException refusal)
{
    Console.Error.WriteLine(refusal.Message);
    return 1;
}
