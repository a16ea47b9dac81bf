/*
 * Answers how two factions stand to each other from two stores: a table of faction pairs, and a
 * list of the player's numeric standings. GetRelations chooses between them, and each lookup adds
 * a neutral entry when it finds none, so merely asking can grow a list. Changing the police
 * standing through ChangePlayerRelations also refreshes the wanted sliders. Standings are loaded
 * on creation, but reach the profile only when SavePlayerRelations is called.
 */
namespace Game.Character;

/// <summary>Who is whose friend or enemy, and how the player stands with each faction.</summary>
public sealed partial class FactionsManager : Manager<FactionsManager>
{
    public const string PlayerRelationsFactionsArrayName = "PlayerRelationsFactions";
    public const string PlayerRelationsValuesArrayName = "PlayerRelationsValues";

    /// <summary>The standings of a new game.</summary>
    public List<PlayerRelations> PlayerDefaultRelations = [];

    /// <summary>A pair that is not listed is neutral.</summary>
    public List<NpcRelations> NpcRelationsList = [];

    readonly List<PlayerRelations> playerRelationsList = [];

    /// <summary>
    /// Wipes the saved arrays only; standings in memory keep their values, and a later save writes
    /// them again.
    /// </summary>
    public static void ClearPlayerRelations()
    {
        BaseProfile.ClearArray(PlayerRelationsFactionsArrayName);
        BaseProfile.ClearArray(PlayerRelationsValuesArrayName);
    }

    /// <summary>
    /// The order of the arms matters: NoneFaction is neutral even to itself, and the equality arm
    /// keeps Player against Player from creating a standing of the player with themselves.
    /// </summary>
    public Relations GetRelations(Faction entityFaction, Faction targetFaction) => (entityFaction, targetFaction) switch
    {
        (Faction.NoneFaction, _) or (_, Faction.NoneFaction) => Relations.Neutral,
        _ when entityFaction == targetFaction => Relations.Friendly,
        (Faction.Player, _) => GetPlayerRelations(targetFaction),
        (_, Faction.Player) => GetPlayerRelations(entityFaction),
        _ => GetNpcRelations(entityFaction, targetFaction),
    };

    public Relations GetPlayerRelations(Faction faction) => FindPlayerRelations(faction).CurrentRelations;

    public float GetPlayerRelationsValue(Faction faction) => FindPlayerRelations(faction).RelationValue;

    /// <summary>-1 is hostile and 1 friendly, and it goes on beyond both.</summary>
    public float GetPlayerRelationNormalized(Faction faction) => GetPlayerRelationsValue(faction) / PlayerRelations.FriendlyRelationsTreshold;

    /// <summary>By the table alone, where a faction is not even its own friend unless that is listed.</summary>
    public Relations GetNpcRelations(Faction firstFac, Faction secondFac)
    {
        foreach (var pair in NpcRelationsList)
        {
            // Matches either way round: a pair of Police and Military answers for Military and
            // Police too. A pair without firstFac gives null, which equals no faction.
            if (pair.PartnerOf(firstFac) == secondFac)
                return pair.TheirRelations;
        }
        NpcRelationsList.Add(new(firstFac, secondFac));
        return Relations.Neutral;
    }

    /// <summary>The live standing, which starts at 0 if there was none.</summary>
    public PlayerRelations FindPlayerRelations(Faction faction)
    {
        foreach (var standing in playerRelationsList)
        {
            if (standing.NpcFaction == faction)
                return standing;
        }
        playerRelationsList.Add(new(faction));
        return playerRelationsList[^1];
    }

    public void ChangePlayerRelations(Faction faction, float value)
    {
        FindPlayerRelations(faction).ChangeRelationValue(value);
        if (faction == Faction.Police)
            UpdateCopRelationSlider();
    }

    /// <summary>
    /// Overwrites the exact value with the threshold of the new relation: a standing of 37 set to
    /// Friendly drops to 10, and Neutral makes it 0.
    /// </summary>
    public void ChangePlayerRelations(Faction faction, Relations newRelations)
    {
        FindPlayerRelations(faction).CurrentRelations = newRelations;
        if (faction == Faction.Police)
            UpdateCopRelationSlider();
    }

    /// <summary>Changes the standing with that faction's friends, but not with the faction itself.</summary>
    public void ChangeFriendlyFactionsRelation(Faction rootFaction, float amount)
    {
        // FriendsOf walks NpcRelationsList lazily while this loop runs, so the body must not add
        // pairs to that list; changing a player standing touches only the other one.
        foreach (var friend in FriendsOf(rootFaction))
            ChangePlayerRelations(friend, amount);
    }

    /// <inheritdoc cref="ChangeFriendlyFactionsRelation(Faction, float)"/>
    public void ChangeFriendlyFactionsRelation(Faction rootFaction, Relations newRelations)
    {
        foreach (var friend in FriendsOf(rootFaction))
            ChangePlayerRelations(friend, newRelations);
    }

    public void SavePlayerRelations()
    {
        // Both arrays are built from this one list, so equal positions describe the same standing,
        // which loading relies on.
        var saved = playerRelationsList.FindAll(standing => IsSaved(standing.NpcFaction));
        BaseProfile.StoreArray([.. saved.Select(standing => (int)standing.NpcFaction)], PlayerRelationsFactionsArrayName);
        BaseProfile.StoreArray([.. saved.Select(standing => standing.RelationValue)], PlayerRelationsValuesArrayName);
    }

    public void LoadPlayerRelations()
    {
        if (BaseProfile.ResolveArray<int>(PlayerRelationsFactionsArrayName) is not { Length: > 0 } factions)
            return;

        // Zip stops at the shorter array: three factions with two values load two standings, and
        // missing values load none.
        float[] values = BaseProfile.ResolveArray<float>(PlayerRelationsValuesArrayName) ?? [];
        playerRelationsList.Clear();
        playerRelationsList.AddRange(factions
            .Zip(values, (faction, value) => new PlayerRelations((Faction)faction, value))
            .Where(standing => IsSaved(standing.NpcFaction)));
    }

    public void LoadDefaultFactionsValues()
    {
        foreach (var standing in PlayerDefaultRelations)
        {
            if (!playerRelationsList.Exists(known => known.NpcFaction == standing.NpcFaction))
                playerRelationsList.Add(standing);
        }
    }

    protected override void OnCreate()
    {
        SetUpSliders();
        // Loading comes before the defaults because it clears the list. The defaults then fill in
        // only factions that are still absent, such as the police, which are never saved.
        LoadPlayerRelations();
        LoadDefaultFactionsValues();
    }

    /// <summary>The wanted level does not survive a restart.</summary>
    static bool IsSaved(Faction faction) => faction is not (Faction.Police or Faction.Civilian);

    IEnumerable<Faction> FriendsOf(Faction root)
    {
        foreach (var pair in NpcRelationsList)
        {
            // A null partner means the pair does not involve root. A pair of root with itself is
            // skipped, or root would be changed along with its friends.
            if (pair.TheirRelations == Relations.Friendly && pair.PartnerOf(root) is { } friend and not Faction.NoneFaction && friend != root)
                yield return friend;
        }
    }
}
