namespace Game.GlobalComponent;

/// <summary>The trigger at the foot of a station's stairs, which takes in whoever walks down.</summary>
public sealed class MetroStairs : Component
{
    public required Metro Station;

    protected override void OnTriggerEnter(Collider other) => Station.WalkedIn(other);
}
