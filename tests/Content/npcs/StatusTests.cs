/*
 * Checks what happens to people when they are hurt, knocked down, killed or pulled from a car, and
 * what they leave behind. A knock-down or a death nearby swaps the person for a pooled ragdoll,
 * and getting up makes the person's own object active again. People and ragdolls are both reused,
 * so several tests return one while the other is still in use and check that the two lives stay
 * apart. Time must pass between the blow and the check, since falls, drops and waking take a
 * while.
 */
using Content.Npcs;
using Content.PickUps;
using Game;
using Game.Character;
using Game.Enemy;
using Game.GlobalComponent;
using Game.PickUps;
using Game.Weapons;
using static Game.Enemy.BaseNPC;

namespace Tests.Npcs;

public sealed class StatusTests : NpcTest
{
    /// <summary>
    /// Counts the bodies of this kind now lying about; a ragdoll that has no pool yet counts as 0.
    /// </summary>
    static int Ragdolls(string who) => PoolManager.Instance.GetConfig(Cast.Named(who).Ragdoll)?.ItemsInUse ?? 0;

    [Theory]
    [InlineData(3, false, 0)]
    [InlineData(6, false, 1)]
    [InlineData(45, true, 1)]
    public void AVehicleHurtsByItsSpeedAndLeavesAtMostOneBody(float speed, bool kills, int bodies)
    {
        var npc = Meet("Docker", ahead: 8);
        // The front is at z = 7, 1 m short of the docker. Even at speed 3 it covers 1.2 m in the
        // 0.4 s below and touches him.
        var car = Block(new(-1, 0.3f, 5), new(1, 1.3f, 7), Layers.BigDynamic).Add(new RigidBody { Mass = 1500, UseGravity = false });
        car.Velocity = Vector3.Forward * speed;
        Pass(0.4f);

        Assert.Equal((kills, bodies), (npc.StatusNpc.Dead, Ragdolls("Docker")));
    }

    [Fact]
    public void ABlastHurtsOnceAndThrowsSomeoneWhoGetsUpAgain()
    {
        var gunner = Meet("Gunner", ahead: 25);
        Tick(2);
        // The blast goes off 2 m in front of the gunner, on the hero's side, so it throws him
        // towards larger z.
        PoolManager.Instance.GetFromPool(Content.Effects.Blasts.Grenade, new(0, 0.5f, 23), Quaternion.Identity).Init(null, 100, 6, []);
        Tick(2);
        Assert.InRange(HarmTo(gunner.StatusNpc), 30, 100);

        // The person's object is inactive while the ragdoll lies there, so its becoming active
        // means he is up.
        Until(() => gunner.Object.IsActive, withinSeconds: 15);

        Assert.InRange(gunner.Transform.Position.Z, 28, 60);
    }

    [Fact]
    public void SomeoneKilledFarAwayFallsByAClipAndIsNotRaisedByTheQueue()
    {
        var officer = Meet("Patrolman", ahead: 16);
        officer.OnAlarm(Hero);
        // He dies in the same tick as the alarm, before his turn to fight has come. The count of 0
        // fighters below shows that the turn did not bring him back.
        Hurt(officer, 1000, by: Hero);
        Pass(2.8f);
        Assert.Equal(("Dead", 0, 0), (officer.NPCAnimator.CurrentState().Name, Fighters, Ragdolls("Patrolman")));

        Pass(0.4f);
        Assert.False(officer.Object.IsActive);
        Provoke(Meet("Patrolman", ahead: 10));
    }

    [Fact]
    public void AnOldCorpseThatGoesDoesNotTakeTheNextLifesRagdollWithIt()
    {
        var first = Meet("Docker", ahead: 5);
        Hurt(first, 1000);
        var corpse = StatusOf(first).CurrentRagdoll;
        var second = Meet("Docker", ahead: 9);
        // The pool must hand out the same object again, or the old corpse and the new ragdoll
        // would belong to different people and the test would prove nothing.
        Assert.Same(first, second);
        StatusOf(second).ReplaceOnRagdoll(canWakeUp: true, out var lying);

        PoolManager.Instance.ReturnToPool(corpse);

        Assert.Same(lying, StatusOf(second).CurrentRagdoll);
    }

    [Fact]
    public void SomeoneSentHomeWhileDownDoesNotGetUpInsideThePool()
    {
        var npc = Meet("Docker", ahead: 5);
        StatusOf(npc).ReplaceOnRagdoll(canWakeUp: true);
        PoolManager.Instance.ReturnToPool(npc);
        // Longer than the 15 s other tests allow for getting up, so a wake-up still pending would
        // have happened by now.
        Pass(16);

        Assert.Equal((false, 0), (npc.Object.IsActive, Ragdolls("Docker")));
    }

    [Fact]
    public void AGuardWhoGetsUpAimsTheSameGunAgain()
    {
        var guard = Meet("Private", ahead: 5);
        guard.WaitAs(WaitingType.FakeAiming);
        StatusOf(guard).ReplaceOnRagdoll(canWakeUp: true);
        Until(() => guard.Object.IsActive, withinSeconds: 15);
        Tick(2);

        // Both the weapon type and the aiming state have to be set in the animator again after the
        // object was inactive.
        Assert.Equal((int)RangedWeaponType.AssaultRifle, guard.NPCAnimator.GetInteger(HumanParameters.RangedWeaponType));
        Assert.Equal("FakeAiming", guard.NPCAnimator.NextState().Name);
    }

    /// <summary>
    /// A quarter of full health still counts as needing health; just above it, money is dropped
    /// instead.
    /// </summary>
    [Theory]
    [InlineData(0.25f, typeof(HealthPickup))]
    [InlineData(0.26f, typeof(MoneyPickup))]
    public void AFighterDropsRoundsAndEitherHealthOrMoney(float heroHealth, Type expected)
    {
        new SceneObject("Pickups").Add(new PickUpManager { Pickups = PickupTemplates.Drops });
        var officer = Meet("Patrolman", ahead: 8);
        Provoke(officer);
        Hero.Health.Set(Hero.Health.Max * heroHealth);
        Hurt(officer, 1000);
        Hero.Health.Setup();
        Pass(4);

        // Sorting by type name makes the order of the drops irrelevant, as BulletsPickup comes
        // before both HealthPickup and MoneyPickup.
        Assert.Equal([typeof(BulletsPickup), expected], Scenes.FindAll<PickUp>().Select(drop => drop.GetType()).OrderBy(type => type.Name));
    }

    /// <summary>A shot throws a standing body some metres, and one that is still falling from a knock-down lies lower than it was.</summary>
    [Theory]
    [InlineData("an officer shot standing")]
    [InlineData("an officer shot as he falls")]
    [InlineData("a target figure shot standing")]
    public void WhatTheDeadLeaveLiesOnTheGroundBesideTheBody(string death)
    {
        new SceneObject("Pickups").Add(new PickUpManager { Pickups = PickupTemplates.Drops });
        // Holds a function and not a position, because the body goes on moving after the shot and
        // is looked up when it has come to rest.
        var body = death switch
        {
            "an officer shot standing" => ShootOfficer(isKnockedDown: false),
            "an officer shot as he falls" => ShootOfficer(isKnockedDown: true),
            _ => ShootFigure(),
        };
        Pass(4);

        var lies = body()!.Position;
        var drops = Scenes.FindAll<PickUp>();
        Assert.NotEmpty(drops);
        foreach (var drop in drops)
        {
            // Measured on the ground plane, so the height of the hips does not count; drops belong
            // about 1 m from the body.
            var (where, besideBody) = (drop.Transform.Position, Vector2.Distance(drop.Transform.Position.XZ, lies.XZ));
            Assert.True(MathF.Abs(where.Y) < 0.01f && besideBody is > 0.9f and < 1.1f, $"{drop.Name} at {where}, the body at {lies}");
        }

        // In reach of someone who walks up to the body.
        PutAt(lies with { Y = 0 });
        Pass(0.5f);
        Assert.Empty(Scenes.FindAll<PickUp>());

        static Func<Transform?> ShootOfficer(bool isKnockedDown)
        {
            var officer = Meet("Patrolman", ahead: 8, right: 3);
            Provoke(officer);
            var status = StatusOf(officer);
            var target = (HitEntity)status;
            if (isKnockedDown)
            {
                status.ReplaceOnRagdoll(canWakeUp: true);
                Pass(0.4f);
                // Part of the way through the fall the person is a ragdoll, so the shot goes to
                // its hips. It must still count as the officer's death.
                target = status.GetRagdollHips()!.Object.Require<HitEntity>();
            }
            target.OnHit(DamageType.Bullet, Hero, 1000, target.Transform.Position, Vector3.Forward);
            Assert.True(status.Dead);
            return status.GetRagdollHips;
        }

        static Func<Transform?> ShootFigure()
        {
            var figure = Figure(ahead: 6, right: 3);
            figure.OnHit(DamageType.Bullet, Hero, 2000, figure.Transform.Position, Vector3.Forward);
            Assert.True(figure.Dead);
            return figure.GetRagdollHips;
        }
    }

    [Fact]
    public void SomeoneOutOfTheirDepthDrownsAndFloats()
    {
        Block(new(-3, -1, 4), new(3, 3, 12), Layers.Water);
        var npc = Meet("Docker", ahead: 8);
        Until(() => npc.StatusNpc.Dead, withinSeconds: 4);
        Pass(3);

        // The water stands 3 m deep over the floor, so hips above 0.8 mean that the body floats
        // and has not sunk to the bottom.
        Assert.True(StatusOf(npc).GetRagdollHips()!.Position.Y > 0.8f);
    }

    [Fact]
    public void AShotToTheHeadCountsForMore()
    {
        var npc = Meet("Docker", ahead: 5);
        Tick(2);
        var head = npc.SpecificNpcLinks.Head.Transform.Position + Vector3.Up * 0.1f;

        // The shot starts 1 m in front of the head and flies along +z, so the part it meets should
        // be the head, where 10 damage becomes 25.
        var shot = TargetManager.Instance.ShootFromAt(Hero, head - Vector3.Forward, Vector3.Forward);
        shot.HitEntity!.OnHit(DamageType.Bullet, Hero, 10, head, default);

        Assert.Equal(25, HarmTo(npc.StatusNpc));
    }

    [Theory]
    [InlineData("Docker", false, "PulledOut", NPCControllerType.Runner)]
    [InlineData("Patrolman", false, "PulledOut", NPCControllerType.Waiting)]
    [InlineData("Docker", true, "FallOut", NPCControllerType.None)]
    public void ADriverIsDeafToAlarmsUntilOutOfTheCar(string who, bool isDead, string state, NPCControllerType afterwards)
    {
        var npc = Meet(who, ahead: 5);
        npc.ChangeController(NPCControllerType.VehicleInteractions, out var controller);
        var exit = (VehicleInteractionsControllerNPC)controller!;
        exit.StartInCar(Game.Vehicle.VehicleType.Car, force: true, isDead);
        // The alarm comes while he is still leaving the car, and must not replace the exit
        // animation checked below.
        npc.OnAlarm(Hero);
        Pass(1.5f);
        Assert.Equal(state, npc.NPCAnimator.CurrentState().Name);

        // Ends the exit by hand. Only now does the controller change: the docker runs, the
        // patrolman waits and the dead driver has none.
        exit.OnFinishExitAnimation();

        Assert.Equal(afterwards, npc.CurrentControllerType);
    }
}
