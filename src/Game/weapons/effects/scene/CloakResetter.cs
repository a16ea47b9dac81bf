namespace Game.Effects;

/// <summary>Holds cloth still for a moment after it appears, so that it is not whipped about while its wearer is put in place.</summary>
public sealed class CloakResetter : Component
{
    public bool DebugLog;
    public int Frames = 1;

    int framesToWait;

    Ribbon cloak => field ??= Require<Ribbon>();

    protected override void OnActivate() => (cloak.Enabled, framesToWait) = (false, Frames);

    protected override void OnFrame()
    {
        if (cloak.Enabled || framesToWait-- > 0)
            return;

        cloak.Enabled = true;
        if (DebugLog)
            Log.Info("Cloak reseted");
    }
}
