using Content.City;
using Game.GlobalComponent;

namespace Content.Vehicles;

/// <summary>The machines that stand in the bays of the army yard, facing the gate.</summary>
public static class ArmyVehicles
{
    /// <summary>The middles of the bays, on the hardstanding before the barracks.</summary>
    static readonly (string Name, float X, Template Machine)[] Bays =
    [
        ("Tank bay", 286, Tanks.HoneyBadger),
        ("Bigfoot bay", 302, Mechs.Bigfoot),
        ("Spider bay", 318, Mechs.Spider),
    ];

    const float BayZ = 297, Heading = 180;

    /// <summary>The respawners start switched off, for the stash to wake those near the player.</summary>
    public static void Add()
    {
        var root = new SceneObject(nameof(ArmyVehicles));
        foreach (var (name, x, machine) in Bays)
        {
            var bay = root.AddChild(name);
            bay.SetActive(false);
            bay.Transform.SetPose(new(x, CityPlan.GroundLevel + 0.1f, BayZ), Quaternion.Euler(0, Heading, 0));
            bay.Add(new ObjectRespawnerEnity { ObjectPrefab = machine });
        }
    }

    public static Vector3 BayOf(Template machine) =>
        Array.Find(Bays, bay => bay.Machine == machine) is var (_, x, _) ? new(x, CityPlan.GroundLevel, BayZ) : throw new ArgumentException("not in the yard");
}
