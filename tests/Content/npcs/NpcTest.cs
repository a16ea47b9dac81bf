/*
 * Prepares the world that tests of people start from and offers helpers to place, alarm and hurt
 * them. The constructor links a road map, builds the managers, bakes navigation for the bare floor
 * and makes the hero hard to kill. Tests with obstacles call BakeNavigation again before anyone
 * has to walk round them, then use Meet followed by Provoke or Hurt.
 */
using Content.Npcs;
using Content.Screens;
using Game.Character;
using Game.Enemy;
using Game.GlobalComponent;
using Game.Traffic;

namespace Tests.Npcs;

/// <summary>The hero on a floor with one straight pavement, along x at z = -20, and the managers that people need.</summary>
public abstract class NpcTest : ArmedHeroTest
{
    protected NpcTest()
    {
        RoadPoint west = new() { Point = new(5, 0, -20), LineCount = 1 }, east = new() { Point = new(35, 0, -20), LineCount = 1 };
        (west.RoadLinks, east.RoadLinks) = ([new() { Link = east }], [new() { Link = west }]);
        string map = TorvySerializier.JSONSerialize(new[] { west, east });
        Construction.Build(() =>
        {
            VehicleButtons.Build(new GameScreen().Controls);
            var managers = new SceneObject("Managers");
            managers.Add<SectorManager>();
            managers.Add(new TrafficManager { SerializedMapForVehicle = map, SerializedMapForPedestrian = map });
        });

        BakeNavigation();
        // With so much health and no healing, the hero outlasts long fights and the harm done to
        // him stays measurable.
        Hero.Health.Setup(10_000, 10_000);
        Hero.Health.RegenPerSecond = 0;
        Tick(2);
    }

    protected static int Fighters => TrafficManager.Instance.CurrentSmartControllersCount;

    /// <summary>
    /// Replaces the whole surface, so every obstacle that matters must be passed in the same call.
    /// The floor is added by itself.
    /// </summary>
    protected void BakeNavigation(params SceneObject[] obstacles)
    {
        var baker = new NavBaker(new(new(-45, -2, -45), new(45, 5, 45)));
        foreach (var solid in obstacles.Append(Floor))
            baker.AddColliders(solid);
        Navigation.Surface = baker.Bake();
    }

    /// <summary>Standing at ease, facing -z.</summary>
    protected static BaseNPC Meet(string who, float ahead, float right = 0)
    {
        var npc = PoolManager.Instance.GetFromPool(Cast.Named(who).Template, new(right, 0, ahead), Quaternion.Euler(0, 180, 0));
        // Sets the quiet type as well as the current one, so that calming down leads back to
        // Simple.
        npc.ChangeController(npc.QuietControllerType = BaseNPC.NPCControllerType.Simple);
        return npc;
    }

    /// <summary>One who is already fighting the hero.</summary>
    protected static SmartHumanoidController Provoke(BaseNPC npc)
    {
        npc.OnAlarm(Hero);
        // The alarm is acted on during an update, so the controller can be fetched only after a
        // tick.
        Tick();
        return Assert.IsType<SmartHumanoidController>(npc.CurrentController);
    }

    protected static HumanoidStatusNPC StatusOf(BaseNPC npc) => (HumanoidStatusNPC)npc.StatusNpc;

    protected static void Hurt(BaseNPC npc, float damage, HitEntity? by = null) =>
        npc.StatusNpc.OnHit(DamageType.Bullet, by, damage, npc.Transform.Position, Vector3.Forward);
}
