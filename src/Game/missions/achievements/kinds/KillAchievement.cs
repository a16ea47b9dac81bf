/*
 * Adds one when the killer is a Player and the victim is neither a VehicleStatus nor a Player; a
 * null killer fails the type test, so such a death is not counted.
 */
using Game.Character;
using Game.Vehicle;

namespace Game.Achievements;

/// <summary>Counts the player's kills. Vehicles are not counted.</summary>
public sealed class KillAchievement : Achievement
{
    public const int ACHIEVTARGERT = 50;

    protected override int Target => ACHIEVTARGERT;

    public override void NpcKilledEvent(Vector3 position, Faction npcFaction, HitEntity victim, HitEntity? killer)
    {
        if (killer is Player && victim is not (VehicleStatus or Player))
            CountOne();
    }
}
