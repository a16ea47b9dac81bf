/*
 * Sets up what fights need, in order: a launched profile, the layer matrix, the pools, the
 * factions and the levels. Derived tests get their figures from Someone and strike them with Hit.
 * Bystander is the plain entity they use, with switches and a counter that the tests set and read.
 */
using Content.Catalogue;
using Game;
using Game.Character;
using Game.GlobalComponent;

namespace Tests;

/// <summary>A world with the managers that a hit, a kill or a crime calls on.</summary>
public abstract class FightTest : ProfileTest
{
    protected FightTest()
    {
        Launch();
        LayerMatrix.Install();
        Pools = new SceneObject("Pools").Add<PoolManager>();
        Factions = new SceneObject("Factions").Add(FactionTable.NewManager());
        new SceneObject("Levels").Add<LevelManager>();
    }

    protected PoolManager Pools { get; }
    protected FactionsManager Factions { get; }

    /// <summary>
    /// The blow lands at the target's own position and goes straight to OnHit, with no ray or
    /// collider involved.
    /// </summary>
    protected static void Hit(
        HitEntity target, float damage, HitEntity? by = null, DamageType type = DamageType.Bullet, float reduction = 0) =>
        target.OnHit(type, by, damage, target.Transform.Position, Vector3.Forward, reduction);

    /// <summary>A pooled ball of half a metre's radius.</summary>
    protected Bystander Someone(Faction faction, Vector3 position = default)
    {
        var person = Pools.GetFromPool(Bystander.Template, position, Quaternion.Identity);
        // The faction is set before Initialization, because a figure from the pool may still bear
        // that of its last use.
        person.Faction = faction;
        person.Initialization();
        // A figure of the player's faction also becomes the registered player, so a test should
        // ask for one at most.
        if (faction == Faction.Player)
            EntityManager.Instance.RegisterPlayer(person);
        return person;
    }

    protected sealed class Bystander : HitEntity, IAlarmListener, ILeavesCorpse
    {
        public static readonly Template<Bystander> Template = new(nameof(Bystander), root =>
        {
            root.Layer = Layers.Character;
            root.Add(new SphereCollider { Radius = 0.5f });
            root.Add<Bystander>();
        });

        /// <summary>
        /// Nothing here sets the counter back, so a recycled figure keeps its count.
        /// </summary>
        public int Alarms { get; private set; }
        public bool IsCoward { get; set; }
        public bool IsVehicle { get; set; }
        public float RagdollDestroyTime => 5;
        /// <summary>
        /// Only a figure marked as a vehicle lets a shot pass on to someone behind it.
        /// </summary>
        public override bool IsPierceable => IsVehicle;
        public override SceneObject ClearedObject => Object;

        public void OnStatusAlarm(HitEntity disturber) => Alarms++;
    }
}
