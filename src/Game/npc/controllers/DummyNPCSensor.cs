namespace Game.Enemy;

/// <summary>Holds a walker back while something is in front of it, and for a moment longer.</summary>
public sealed class DummyNPCSensor : Component
{
    const float HoldSeconds = 1;

    float blockedUntil;

    public bool CanMove => Time.Now >= blockedUntil;

    protected override void OnActivate() => blockedUntil = 0;

    protected override void OnTriggerStay(Collider other) => blockedUntil = Time.Now + HoldSeconds;
}
