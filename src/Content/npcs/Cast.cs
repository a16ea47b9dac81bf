/*
 * Lists the people of the city as Role records, each joining a look to a faction and a weapon
 * case. All gathers the separate arrays, and Of and Named search it: Turf picks its guards by
 * faction, and Bystanders its people by name. A name has to belong to exactly one role, since
 * Named throws otherwise.
 */
using Content.People;
using Game.Character;
using Game.Enemy;

namespace Content.Npcs;

/// <summary>Everyone who lives in Port Meridian. The hero's fists do 25 damage, and his pistol 22.</summary>
public static class Cast
{
    public static readonly Role[] Civilians =
    [
        .. Townsfolk.All.Select(look => new Role(look, Faction.Civilian, Arsenals.Fists) { Temper = ActionType.Coward, Experience = 20 }),
    ];

    /// <summary>
    /// What an entry leaves out keeps Role's defaults: 100 health, 100 experience and an aggressive
    /// temper.
    /// </summary>
    public static readonly Role[] Police =
    [
        new(Crews.Patrolman, Faction.Police, Arsenals.Patrol),
        new(Crews.Patrolwoman, Faction.Police, Arsenals.Patrol),
        new(Crews.Sergeant, Faction.Police, Arsenals.Riot) { Health = 150, Experience = 150 },
    ];

    public static readonly Role[] Soldiers =
    [
        new(Crews.Private, Faction.Military, Arsenals.Infantry) { Health = 180, Experience = 200 },
        new(Crews.Corporal, Faction.Military, Arsenals.Infantry) { Health = 180, Experience = 200 },
        new(Crews.Gunner, Faction.Military, Arsenals.Support) { Health = 250, Experience = 300 },
    ];

    public static readonly Role[] Gangsters =
    [
        new(Crews.Hood, Faction.Gang, Arsenals.Street) { Health = 80, Temper = ActionType.Neutral },
        new(Crews.Hustler, Faction.Gang, Arsenals.Spray),
        new(Crews.Heavy, Faction.Gang, Arsenals.Street) { Health = 140 },
        new(Crews.Farmhand, Faction.Rednecks, Arsenals.Ranch) { Temper = ActionType.Neutral },
        new(Crews.Trucker, Faction.Rednecks, Arsenals.Backwoods) { Health = 140 },
        new(Crews.Wiseguy, Faction.Mafia, Arsenals.Contract) { Health = 120, Experience = 150 },
        new(Crews.Capo, Faction.Mafia, Arsenals.Ranch) { Health = 160, Experience = 150 },
        new(Crews.Enforcer, Faction.Yakuza, Arsenals.Clan) { Health = 130, Experience = 150 },
        new(Crews.Blade, Faction.Yakuza, Arsenals.Spray) { Health = 110, Experience = 150 },
    ];

    /// <summary>
    /// Has to stay below the four arrays. Static fields are set in the order they are written, so
    /// further up it would spread arrays that are still null.
    /// </summary>
    public static readonly Role[] All = [.. Civilians, .. Police, .. Soldiers, .. Gangsters];

    /// <summary>
    /// Keeps the order of All, which Turf relies on to deal its posts out in turn: three gang roles
    /// over six posts stand twice each.
    /// </summary>
    public static Role[] Of(Faction faction) => Array.FindAll(All, role => role.Faction == faction);

    /// <summary>By the name of its look.</summary>
    public static Role Named(string name) => All.Single(role => role.Look.Name == name);

    /// <summary>Makes the meshes, on any thread.</summary>
    public static void PrepareMeshes() => Parallel.ForEach(All, role => _ = role.Look.CoarseMesh);

    /// <summary>Bakes the clips, on any thread.</summary>
    public static void PrepareClips() => _ = NpcMachines.Smart;
}
