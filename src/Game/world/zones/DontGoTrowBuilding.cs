using Game.Character;
using Game.Character.CharacterController;

namespace Game.GlobalComponent;

/// <summary>Fills the inside of a building, and puts a player who has ended up there back on open ground.</summary>
public sealed class DontGoTrowBuilding : Component
{
    const int MaxTries = 131;

    /// <summary>In metres.</summary>
    const int ShortestStep = 5, LongestStep = 9;
    const float RayHeight = 10, DropHeight = 1;

    /// <summary>Water counts, so that the sea bed does not pass for open ground.</summary>
    static readonly LayerMask Surfaces = Layers.Solids | LayerMask.Of(Layers.Water);

    /// <summary>Wanders off at random until there is terrain below. Failing that, the last thing found will do.</summary>
    public static Vector3? FindFreeGround(Vector3 from)
    {
        Vector3? lastHit = null;
        for (int tries = 0; tries < MaxTries; tries++)
        {
            from += Quaternion.Euler(0, Dice.Shared.Range(0f, 360f), 0) * Vector3.Forward * Dice.Shared.Range(ShortestStep, LongestStep + 1);
            if (!Physics.Raycast(from + Vector3.Up * RayHeight, Vector3.Down, out var hit, mask: Surfaces))
                continue;

            lastHit = hit.Point;
            if (hit.Object.Layer == Layers.Terrain)
                break;
        }
        return lastHit;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // The player's sensors are tagged too, and reach well into a wall.
        if (other.IsTrigger || other.Object.Tag != Player.Tag || FindFreeGround(other.Transform.Position) is not { } ground)
            return;

        other.Transform.Position = ground + Vector3.Up * DropHeight;
        other.Get<DontGoThroughThings>()?.SetPrevPostion();
    }
}
