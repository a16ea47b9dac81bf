namespace Game.Character;

/// <summary>The player's standing with one faction. It has no bounds.</summary>
public sealed class PlayerRelations(Faction faction, float value = 0)
{
    public const float HostileRelationsTreshold = -10, FriendlyRelationsTreshold = 10;

    /// <summary>The standing with the police that one wanted star stands for.</summary>
    public const float OneStarWeight = 2;

    public Faction NpcFaction = faction;
    public float RelationValue = value;

    public Relations CurrentRelations
    {
        get => RelationValue switch
        {
            <= HostileRelationsTreshold => Relations.Hostile,
            >= FriendlyRelationsTreshold => Relations.Friendly,
            _ => Relations.Neutral,
        };
        set => RelationValue = value switch
        {
            Relations.Hostile => HostileRelationsTreshold,
            Relations.Friendly => FriendlyRelationsTreshold,
            _ => 0,
        };
    }

    public void ChangeRelationValue(float value) => RelationValue += value;
}
