/*
 * Checks what a blast does to people, props, ragdolls and the hero. The tests take an explosion
 * from the pool and call Init, which deals the damage and hands the copy back before it returns;
 * pushes are read from the velocities a tick later. With the default figures damage falls evenly
 * from 100 at the centre to 0 at 10.
 */
using Content.Effects;
using Game;
using Game.Character;
using Game.Effects;
using Game.GlobalComponent;

namespace Tests;

public sealed class ExplosionTests : FightTest
{
    static readonly Template<Explosion> Standard = new("Blast", root => root.Add<Explosion>());

    Explosion Blast() => Pools.GetFromPool(Standard, Vector3.Zero, Quaternion.Identity);

    [Theory]
    [InlineData(0, 100)]
    [InlineData(5, 50)]
    [InlineData(10, 0)]
    public void DamageFallsOffToTheRim(float distance, float damage)
    {
        // Half a unit is added because the distance counts to the near side of the body, not to
        // its middle.
        var target = Someone(Faction.Police, Vector3.Forward * (distance + 0.5f));
        Blast().Init(null, []);

        Assert.Equal(damage, target.LastDamage, 0.1f);
        Assert.Equal(0, Pools.GetConfig(Standard)!.ItemsInUse);
    }

    [Fact]
    public void WallsShieldIgnoredObjectsAreSparedAndLimbsCountOnce()
    {
        var wall = new SceneObject("Wall") { Layer = Layers.SimpleStaticObject };
        wall.Add(new BoxCollider { Centre = new(2, 0, 0), Size = new(0.2f, 4, 4) });
        HitEntity shielded = Someone(Faction.Police, new(4, 0, 0)), spared = Someone(Faction.Police, new(-4, 0, 0));
        var open = Someone(Faction.Police, new(0, 0, -8));
        var limb = open.Object.AddChild("Limb");
        limb.Layer = Layers.Character;
        limb.Add<SphereCollider>();
        limb.Add(new BodyPartDamageReciever { RerouteEntity = open, DamageCounter = 3 });
        int hits = 0;
        open.OnHitEvent += _ => hits++;

        Blast().Init(null, [spared.Object]);

        // The limb lies in the blast too but reroutes to the same person, so counting it would
        // make a second hit.
        Assert.Equal((0, 0, 1), (shielded.LastDamage, spared.LastDamage, hits));
        // 8 - 0.5 = 7.5 from the blast leaves a quarter of 100.
        Assert.Equal(25, open.LastDamage, 0.1f);
    }

    [Fact]
    public void ABlastDoesNotKeepTheFiguresOfTheLast()
    {
        // This copy goes back to the pool with a range of 2 and is used again below; had the range
        // stayed, a target 5 away would get nothing.
        Blast().Init(null, maxDamage: 1, explosionRange: 2, explosionForce: 3, []);
        var target = Someone(Faction.Police, Vector3.Forward * 5.5f);
        var prop = new SceneObject("Prop") { Layer = Layers.ComplexStaticObject };
        prop.Add(new BoxCollider { Centre = new(5.5f, 0, 0) });
        prop.Add<PseudoDynamicObject>();

        Blast().Init(null, []);
        Tick();

        Assert.Equal(50, target.LastDamage, 0.1f);
        Assert.Equal(500 * 1.5f / 100, prop.Require<RigidBody>().Velocity.X, 0.2f);
    }

    /// <summary>
    /// A mass of exactly 4 still counts as light.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(4.5f, true)]
    public void LightBodiesAreNotPushed(float mass, bool isPushed)
    {
        var corpse = new SceneObject("Hips") { Layer = Layers.SmallDynamic };
        corpse.Add(new SphereCollider { Centre = Vector3.Right * 9 });
        corpse.Add<RagdollMark>();
        var body = corpse.Add(new RigidBody { Mass = mass });

        Blast().Init(null, []);
        Tick();

        Assert.Equal(isPushed, body.Velocity.X > 1);
    }

    public sealed class OnTheHero : HeroTest
    {
        [Fact]
        public void ABlastThrowsHimAndAnotherThrowsHimWhereHeLies()
        {
            for (int blast = 0; blast < 2; blast++)
            {
                // The first blast finds him on his feet, without ragdoll hips. The second must
                // start from the hips, since they are what the first has moved.
                var from = Hero.GetRagdollHips()?.Position ?? Feet;
                PoolManager.Instance.GetFromPool(Blasts.Rocket, from + Vector3.Back * 2, Quaternion.Identity).Init(null, 10, 8, []);
                Pass(1.2f);

                Assert.InRange(Hero.GetRagdollHips()!.Position.Z - from.Z, 3, 25);
            }
        }
    }
}
