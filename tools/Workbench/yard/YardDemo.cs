namespace Workbench;

/// <summary>Which demonstration panel the test yard shows: the hero's, a stand-in character's, or that of several players.</summary>
enum YardDemo
{
    Main, Dummy, Multiplayer,
}
