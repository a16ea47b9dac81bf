using Game.GlobalComponent;

namespace Game.Character;

/// <summary>The sensor at the player's feet.</summary>
public sealed class PlayerSurfaceSensor : SurfaceSensor
{
    public Player? player;

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (InWater || AboveWater)
            UnderwaterEffect.Current?.SetDepth(CurrWaterSurfaceHeight);

        // In a vehicle the player's own step is switched off.
        if (player is { Enabled: false, Dead: false })
            player.CheckDrowning();
    }
}
