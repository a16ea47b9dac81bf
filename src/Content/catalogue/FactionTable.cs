using Game.Character;

namespace Content.Catalogue;

/// <summary>The sides in Port Meridian: the law and those whom it protects, and four gangs that share the rest.</summary>
public static class FactionTable
{
    public static FactionsManager NewManager() => new()
    {
        PlayerDefaultRelations =
        [
            new(Faction.Police), new(Faction.Civilian), new(Faction.Military),
            new(Faction.Gang, -10), new(Faction.Rednecks, -4), new(Faction.Mafia), new(Faction.Yakuza),
            new(Faction.Transformer, -10),
        ],
        NpcRelationsList =
        [
            // Attacking someone is a crime only if they are listed as a friend of the police, so the police list themselves.
            new(Faction.Police, Faction.Police, Relations.Friendly),
            new(Faction.Police, Faction.Civilian, Relations.Friendly),
            new(Faction.Police, Faction.Military, Relations.Friendly),
            new(Faction.Police, Faction.Gang, Relations.Hostile),
            new(Faction.Mafia, Faction.Yakuza, Relations.Hostile),
            new(Faction.Gang, Faction.Rednecks, Relations.Hostile),
            new(Faction.Transformer, Faction.Police, Relations.Hostile),
            new(Faction.Transformer, Faction.Military, Relations.Hostile),
        ],
    };
}
