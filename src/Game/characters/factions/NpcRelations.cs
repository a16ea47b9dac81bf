namespace Game.Character;

/// <summary>How two factions stand to each other, either way round.</summary>
public sealed record NpcRelations(Faction FirstFaction, Faction SecondFaction, Relations TheirRelations = Relations.Neutral)
{
    /// <summary>The other of the two, or null if that faction is neither.</summary>
    public Faction? PartnerOf(Faction faction) => faction == FirstFaction ? SecondFaction : faction == SecondFaction ? FirstFaction : null;
}
