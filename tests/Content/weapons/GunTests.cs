/*
 * Exercises the hero's guns by firing them at placed figures, walls or open sky and reading back
 * ammunition, attack state, harm and pooled projectiles. Each test takes a weapon into the hand,
 * acts, and lets game time run through Tick, Pass or Until; the number Until returns is the
 * seconds that went by, which several tests compare with a delay. Rounds move between a gun's
 * cartridge and the shared store, so a test that sets the store does so before it takes the gun.
 */
using Game;
using Game.Character;
using Game.GlobalComponent;
using Game.Shop;
using Game.Weapons;
using static Game.Weapons.WeaponNameList;

namespace Tests;

public sealed class GunTests : ArmedHeroTest
{
    /// <summary>
    /// Read from the pool rather than the scene: a launch raises the count and a rocket's return
    /// lowers it, so zero means that each one has been handed back.
    /// </summary>
    static int ProjectilesInFlight => PoolManager.Instance.GetItemInUse(new Projectile[10]);

    [Fact]
    public void AReloadTakesWhatIsLeftAndPuttingTheGunAwayGivesItBack()
    {
        // With 15 rounds, 12 fill the cartridge and 3 stay in the store. Emptying the cartridge
        // then reloads only those 3, and they must reappear in the store once fists replace the
        // gun.
        Store(AmmoTypes.mm9).AmmoCount = 15;
        var pistol = Take<RangedWeapon>(Glock);
        Assert.Equal("12 / 3", Weapons.AmmoText!.Text);

        pistol.ChangeAmmo(-12);
        Assert.Equal(RangedAttackState.Recharge, pistol.GetRangedAttackState());
        Assert.Equal(pistol.RechargeDelay, Until(() => !pistol.IsRecharging), 0.03f);
        Assert.Equal("3 / 0", Weapons.AmmoText.Text);

        Weapons.ActivateFists();
        Assert.False(Weapons.AmmoText.Enabled);
        Assert.Equal(3, ShopManager.Instance.ItemBoughtCount(Store(AmmoTypes.mm9).GameItemAmmo));
    }

    /// <summary>
    /// The hero goes down while the reload is under way. The gun must be ready to shoot once he is
    /// active again, not stuck in the Recharge state.
    /// </summary>
    [Fact]
    public void AKnockDownDuringAReloadDoesNotJamTheGun()
    {
        var pistol = Take<RangedWeapon>(Glock);
        pistol.ChangeAmmo(-12);
        pistol.CheckRecharge();
        Hero.ReplaceOnRagdoll(canWakeUp: true);
        Until(() => Hero.Object.IsActive, withinSeconds: 15);
        Assert.Equal(RangedAttackState.Shoot, pistol.GetRangedAttackState());
    }

    [Fact]
    public void TheRateOfFireIsTheGunsOwn()
    {
        var carbine = Take<RangedWeapon>(M4A1);
        // Attack is called on every tick, and the gun itself turns down the calls that come too
        // soon. At 0.02 seconds a tick this is 2 seconds, so 20 spent rounds mean one shot in five
        // ticks.
        for (int tick = 0; tick < 100; tick++, Tick())
            carbine.Attack(Hero);
        Assert.Equal(30 - 20, carbine.AmmoInCartridgeCount);
    }

    [Fact]
    public void AShotgunSpendsOneShellOnEightHits()
    {
        var (figure, gun) = (Figure(ahead: 1.5f), Take<RangedWeapon>(Shotgun));
        gun.Attack(Hero, figure);
        // Each of the eight hits does the gun's full Damage, yet the cartridge goes down by a
        // single shell, to 5.
        Assert.Equal((8 * gun.Damage, 5), (HarmTo(figure), gun.AmmoInCartridgeCount));
    }

    [Fact]
    public void AFriendInTheSightsHoldsFireButTheHerosOwnBackDoesNot()
    {
        var (gun, figure) = (Take<RangedWeapon>(Glock), Figure(ahead: 5));
        // The camera stands behind the hero and looks along his line of fire, so his own body lies
        // between it and the figure. Only the figure's faction changes between the two checks.
        Camera.Main!.Transform.SetPose(new(0, 1.2f, -3), Quaternion.Identity);
        Assert.Equal(RangedAttackState.Shoot, gun.GetRangedAttackState());
        figure.Faction = Faction.Player;
        Assert.Equal(RangedAttackState.ShootInFriendly, gun.GetRangedAttackState());
    }

    [Fact]
    public void AnEnergyWeaponFiresForAsLongAsStaminaLasts()
    {
        var blaster = Take<EnergyAmmoRangedWeapon>(Blaster);
        // The shot costs 2 stamina, which leaves 1.5. That is short of another shot, so the text
        // shows 0 and the gun goes idle instead of starting a reload.
        Stamina.Set(3.5f);
        blaster.Attack(Hero);
        Assert.Equal(("0", 1.5f), (Weapons.AmmoText!.Text, Stamina.Current));
        Pass(0.3f);
        Assert.Equal(RangedAttackState.Idle, blaster.GetRangedAttackState());
        Assert.False(blaster.IsRecharging);
    }

    [Fact]
    public void TheChampionsEyesEachShowABeamButAShotHurtsOnce()
    {
        var (champion, eyes, effects) = OpenTheChampionsEyes();
        var head = champion.GetMetarig().FindDeep(Content.People.HumanSkeleton.NameOf(HumanBone.Head));
        Transform[] muzzles = [eyes.Muzzle!, eyes.SecondMuzzle!];
        Assert.All(muzzles, muzzle => Assert.Same(head, muzzle.Parent));

        var figure = Figure(ahead: 5);
        eyes.Attack(champion, figure);
        // Two muzzles fire, but the harm must equal one Damage; the beams are checked for each
        // muzzle separately, by effect type and parent.
        Assert.Equal(eyes.Damage, HarmTo(figure));
        Assert.All(muzzles, muzzle => Assert.True(effects.EffectAlreadyInited(new(eyes.LinedTracer, muzzle)), $"no beam from {muzzle.Name}"));
    }

    [Fact]
    public void NeitherEyeStillFlashesWhenTheBeamsAreTakenUpAgain()
    {
        var (champion, eyes, effects) = OpenTheChampionsEyes();
        eyes.Attack(champion, Figure(ahead: 5));
        var arms = champion.WeaponController;
        // The slot is looked up while the eyes are still in use, because the test must return to
        // this very weapon after the fists. Particles left over from the first shot would show as
        // a count above zero.
        int slot = Array.FindIndex(arms.WeaponSet.Slots, slot => slot.WeaponInstance == eyes);
        arms.ActivateFists();
        arms.ChooseSlot(slot);

        foreach (var muzzle in new[] { eyes.Muzzle!, eyes.SecondMuzzle! })
        {
            var flash = effects.FindInitedEffect(new(eyes.MuzzleFireType, muzzle))!;
            Assert.True(flash.Object.GetAllInChildren<ParticleSystem>().TrueForAll(system => system.Count == 0), $"{muzzle.Name} is lit");
        }
    }

    /// <summary>
    /// Switches the hero for the champion and puts the eyes in use. The effects manager is added
    /// first so that it is there for the weapon, and the player is read again after the switch
    /// because Hero is no longer the one who fires.
    /// </summary>
    static (Player Champion, FireEyes Eyes, Game.Effects.VisualEffectsManager Effects) OpenTheChampionsEyes()
    {
        var effects = Content.Effects.EffectCatalogue.AddManager();
        PlayerManager.Instance.SwitchPlayer(Content.People.Champion.Template);
        Tick(2);
        var champion = PlayerManager.Instance.Player;
        var arms = champion.WeaponController;
        arms.ChooseSlot(Array.FindIndex(arms.WeaponSet.Slots, slot => slot.WeaponInstance is FireEyes));
        Tick();
        return (champion, (FireEyes)arms.CurrentWeapon!, effects);
    }

    [Fact]
    public void TheMinigunSpinsUpBeforeItFiresAndRunsDownAfterwards()
    {
        var minigun = Take<MinigunRangedWeapon>(Minigun);
        Assert.InRange(Until(() => minigun.GetRangedAttackState() == RangedAttackState.Shoot), 0.8f, 1);
        // The second wait only reads the speed and no longer asks for the attack state, so the
        // barrels are left to run down.
        Assert.InRange(Until(() => minigun.currentRotateSpeed <= 0), 1.7f, 2);
    }

    [Fact]
    public void ARocketKillsInItsShootersName()
    {
        var (figure, tube) = (Figure(ahead: 20, health: 60), Take<RangedWeapon>(RPG));
        tube.Attack(Hero);
        Until(() => figure.Dead, withinSeconds: 1);
        Assert.Equal((Hero, DamageType.Explosion), (figure.LastHitOwner, figure.LastDamageType));
        // The kill pays the hero 100 experience, and the blast 20 metres away leaves him unharmed.
        Assert.Equal((100, 0f), (PlayerInfoManager.Experience, HarmTo(Hero)));
    }

    [Fact]
    public void AtPointBlankNothingFlies()
    {
        // The wall is so near that the shot explodes at once, without taking a projectile from the
        // pool, and the blast reaches the shooter.
        Wall(ahead: 0.4f, height: 5);
        Take<RangedWeapon>(Launcher).Attack(Hero);
        Assert.Equal(0, ProjectilesInFlight);
        Assert.Equal(DamageType.Explosion, Hero.LastDamageType);
    }

    [Theory]
    [InlineData(RPG)]
    [InlineData(FLASH)]
    public void ARocketFiredAtTheSkyComesBackToItsPool(WeaponNameList id)
    {
        Take<RangedWeapon>(id).Attack(Hero, Vector3.Up);
        Assert.Equal(1, ProjectilesInFlight);
        Until(() => ProjectilesInFlight == 0);
    }

    [Fact]
    public void AGuidedRocketFollowsItsTargetOrBurstsAtItsPoint()
    {
        var (figure, tube) = (Figure(ahead: 40), Take<RangeWeaponProjectile>(FLASH));
        tube.Transform.SetPose(new(0, 1.5f, 1), Quaternion.Identity);
        tube.HomingAttack(Hero, figure);
        Pass(0.4f);
        // The target steps 15 metres aside while the rocket is in the air, so a rocket that flew
        // straight on would miss it.
        figure.Transform.Position += Vector3.Right * 15;
        Until(() => figure.LastHitOwner == Hero, withinSeconds: 2);

        // This point hangs in empty air about 55 metres from where the tube was set, so nothing
        // but reaching it should end the flight within 1 to 2 seconds.
        tube.HomingAttack(Hero, new Vector3(0, 40, 40));
        Assert.InRange(Until(() => ProjectilesInFlight == 0), 1, 2);
    }
}
