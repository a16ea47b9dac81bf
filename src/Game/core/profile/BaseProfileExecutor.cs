namespace Game;

/// <summary>
/// Loads the profile and keeps it saved. The first scene creates one, before anything that reads the profile.
/// No other scene should: each further executor speeds up the countdown to the next save.
/// </summary>
public sealed class BaseProfileExecutor : Manager<BaseProfileExecutor>
{
    protected override void OnCreate()
    {
        if (Current != this)
            return;

        BaseProfile.Load();
        Object.KeepAcrossScenes();
    }

    protected override void OnPhysicsStep() => BaseProfile.Tick();

    // The first executor goes only with the application, after every quit and deactivation hook has stored what it has.
    protected override void OnDestroy()
    {
        if (Current == this)
            BaseProfile.MainThreadSerialize();
    }
}
