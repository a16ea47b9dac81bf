using Game.Character;

namespace Game.GlobalComponent.Qwest;

/// <summary>A change of the player's standing with a faction, for better or worse.</summary>
[Persistent]
public sealed class FactionRelationReward
{
    public Faction Faction;
    public float ChangeRelationValue;
}
