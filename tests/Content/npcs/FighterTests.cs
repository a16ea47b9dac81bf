/*
 * Checks how armed people fight: when they close in, shoot, change target, wait their turn, flee
 * or calm down. Meet places someone at ease, Provoke alarms them and returns their fighting
 * controller, and time then runs until harm, a state or a controller type shows the outcome.
 * Fighting places are counted in the traffic manager, which every fighter in a test shares, so
 * deaths and returns to the pool must give them back exactly once.
 */
using Content.Vehicles;
using Game;
using Game.Character;
using Game.Enemy;
using Game.GlobalComponent;
using Game.Vehicle;
using Game.Weapons;
using static Game.Enemy.BaseNPC;

namespace Tests.Npcs;

public sealed class FighterTests : NpcTest
{
    [Theory]
    [InlineData(0, 11, 15.4f)]
    [InlineData(3, 24, 30.4f)]
    public void AnOfficerClosesInBeforeFiringButReachesFurtherIntoTheAir(float height, float nearest, float furthest)
    {
        // Without this, gravity would pull the hero down from the 3 m he is put at in the second
        // case.
        Hero.rigidbody.IsKinematic = true;
        Hero.Transform.Position = Vector3.Up * height;
        var officer = Meet("Patrolman", ahead: 40);
        var gun = (RangedWeapon)Provoke(officer).WeaponController.CurrentWeapon!;

        // The cooldown is the sign of the first shot, so the officer's position is read where he
        // chose to fire.
        Until(() => gun.IsOnCooldown);

        Assert.InRange(officer.Transform.Position.Z, nearest, furthest);
    }

    [Theory]
    [InlineData("Patrolman")]
    [InlineData("Hustler")]
    [InlineData("Trucker")]
    [InlineData("Heavy")]
    public void WithNoRoundsLeftAFighterRunsUpAndLandsBlows(string who)
    {
        var weapons = Provoke(Meet(who, ahead: 10)).WeaponController;
        // Both the loaded and the spare rounds are emptied, so reloading cannot put off the change
        // to blows.
        var gun = (RangedWeapon)weapons.CurrentWeapon!;
        (gun.AmmoInCartridgeCount, gun.AmmoOutOfCartridgeCount) = (0, 0);

        Until(() => Hero.LastDamageType == DamageType.MeleeHit);

        Assert.Equal(WeaponArchetype.Melee, weapons.CurrentArchetype);
    }

    [Fact]
    public void AFighterGoesRoundAWallAndOverAKerbToGetAShot()
    {
        // The wall runs from x = -12 to 12 between the two, and the kerb lies under and around it,
        // so the way to a shot leads round an end and over the kerb. Navigation has to know both
        // before the officer sets out.
        BakeNavigation(Block(new(-12, 0, 5), new(12, 3, 6)), Block(new(-40, 0, 3), new(40, 0.12f, 8), Layers.Terrain));
        var officer = Meet("Patrolman", ahead: 12);
        Provoke(officer);

        Until(() => HarmTo(Hero) > 0, withinSeconds: 12);

        Assert.Equal(0, HarmTo(officer.StatusNpc));
    }

    [Fact]
    public void AHeroInACarIsShotAtAndStillHuntedOnFoot()
    {
        var car = PoolManager.Instance.GetFromPool(Cars.Of(VehicleList.Taxi), Vector3.Right * 4, Quaternion.Identity);
        var fighter = Provoke(Meet("Private", ahead: 30));
        PlayerInteractionsManager.Instance.InstantEnterVehicle(car);
        Until(() => HarmTo(Hero) > 0);
        // While the hero drives, the target is the car's driver status and not the hero himself;
        // it must change back once he gets out.
        Assert.IsType<DriverStatus>(fighter.enemyTarget);

        PlayerInteractionsManager.Instance.InstantExitVehicle();

        Until(() => fighter.enemyTarget == Hero, withinSeconds: 2);
    }

    [Fact]
    public void AFighterTurnsSmoothlyToSomeoneBehindIt()
    {
        // Meet turns people to face -z, so someone at z = -8 has his back to the hero.
        var officer = Meet("Patrolman", ahead: -8);
        Provoke(officer);
        for (int i = 0; i < 100; i++)
        {
            var before = officer.Transform.Rotation;
            Tick();
            // At no more than 25° a tick, a half turn takes at least 8 ticks; snapping round in
            // one would fail.
            Assert.InRange(Quaternion.Angle(before, officer.Transform.Rotation), 0, 25);
        }
        Assert.True(officer.Transform.Forward.Z > 0.95f);
    }

    [Fact]
    public void AFriendInTheLineOfFireIsSteppedRoundToTheRight()
    {
        var officer = Meet("Patrolman", ahead: 10);
        Meet("Sergeant", ahead: 7, right: -0.15f);
        Provoke(officer);

        Until(() => HarmTo(Hero) > 0);

        // The officer faces -z, so his right is towards negative x. The friend at x = -0.15 has to
        // be passed on that side.
        Assert.True(officer.Transform.Position.X < -0.4f, $"{officer.Transform.Position}");
    }

    [Fact]
    public void TheSixthWaitsAimingUntilAPlaceIsFreedOnce()
    {
        var squad = Enumerable.Range(0, 6).Select(i => Meet("Private", ahead: 12, right: 3 * i - 8)).ToList();
        squad.ForEach(npc => npc.OnAlarm(Hero));
        Tick(5);
        Assert.Equal("FakeAiming", squad[5].NPCAnimator.NextState().Name);

        Hurt(squad[0], 1000);
        Tick(2);
        Assert.Equal((NPCControllerType.Smart, 5), (squad[5].CurrentControllerType, Fighters));

        // The dead soldier's place was already taken over by the sixth. Freeing it again when he
        // is returned would bring the count below zero.
        squad.ForEach(npc => PoolManager.Instance.ReturnToPool(npc));
        Assert.Equal(0, Fighters);
    }

    [Fact]
    public void WithNobodyToFightItCalmsDownAndTheNextFighterInheritsNoGrudge()
    {
        var first = Meet("Patrolman", ahead: 10);
        Provoke(first);
        PoolManager.Instance.ReturnToPool(first);

        var second = Meet("Sergeant", ahead: 10);
        // Starts a fight without naming an enemy, so a target left over from the first fighter
        // would show as harm to the hero.
        second.Confront(null);
        Tick();
        float seconds = Until(() => second.CurrentControllerType == NPCControllerType.Simple, withinSeconds: 20);

        Assert.InRange(seconds, 14.5f, 17);
        Assert.Equal((0, 0), (HarmTo(Hero), Fighters));
    }

    [Fact]
    public void AFighterKeepsAfterAHeroWhoFallsAndGetsUp()
    {
        var fighter = Provoke(Meet("Patrolman", ahead: 10));
        // Keeps the hero alive through being knocked down and getting up, which may take up to 20
        // s.
        fighter.WeaponController.CurrentWeapon!.Damage = 0.01f;
        Hero.ReplaceOnRagdoll(canWakeUp: true);
        Until(() => fighter.enemyTarget is RagdollDamageReciever, withinSeconds: 1);

        Until(() => Hero.Object.IsActive, withinSeconds: 20);

        Until(() => fighter.enemyTarget == Hero, withinSeconds: 1);
    }

    /// <summary>
    /// The farmhand's limit lies between 69 and 71 damage, while the patrolman fights on even at
    /// 95.
    /// </summary>
    [Theory]
    [InlineData("Farmhand", 69, NPCControllerType.Smart)]
    [InlineData("Farmhand", 71, NPCControllerType.Runner)]
    [InlineData("Patrolman", 95, NPCControllerType.Smart)]
    public void OnlyTheHalfHeartedRunWhenBadlyHurt(string who, float damage, NPCControllerType expected)
    {
        var npc = Meet(who, ahead: 10);
        Hurt(npc, damage, by: Hero);
        Pass(1.1f);

        Assert.Equal(expected, npc.CurrentControllerType);
    }

    [Fact]
    public void AShotThatIsDueWhenTheFightEndsIsNotFired()
    {
        var officer = Meet("Patrolman", ahead: 5);
        Provoke(officer).WeaponController.AttackWithWeapon();
        // The change comes in the same tick as the attack, before the shot has gone off; the
        // second that follows gives it time to fall due.
        officer.ChangeController(NPCControllerType.Simple);
        Pass(1);

        Assert.Equal(0, HarmTo(Hero));
    }

    [Fact]
    public void EnemiesWhoComeIntoSightAreAttackedAndNeutralsAreNot()
    {
        var (officer, hood) = (Meet("Patrolman", ahead: 10), Meet("Hood", ahead: 10, right: 12));
        // The neutral stands 3 m from the officer and the hood 12 m, so choosing by distance alone
        // would pick the wrong one.
        Meet("Wiseguy", ahead: 13);
        officer.Confront(null);
        Pass(1.1f);

        Assert.Equal(hood.StatusNpc, ((SmartHumanoidController)officer.CurrentController!).enemyTarget);
    }
}
