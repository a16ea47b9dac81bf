/*
 * Tests kill combos and the buffs they set off, with a real hero and victims made on the spot.
 * Start builds the meter, the ComboManager and a controller whose single trigger holds the buffs
 * under test, then ticks once; Kill then feeds it deaths credited to the hero. Two counts run side
 * by side, an overall combo and one for the current weapon. Durations are checked by passing time
 * or by Until, which reports the seconds it waited.
 */
using Content.Catalogue;
using Game;
using Game.Character;
using Game.Effects;
using Game.GlobalComponent;
using Game.Vehicle;
using Game.Weapons;

namespace Tests;

public sealed class ComboTests : HeroTest
{
    readonly SceneObject holder = new("Combos");

    public ComboTests()
    {
        holder.Add(FactionTable.NewManager());
        holder.Add<LevelManager>();
    }

    static ComboManager Combos => ComboManager.Instance;
    static Weapon Fists => Hero.WeaponController.CurrentWeapon!;

    static void Kill(int count = 1, WeaponNameList ability = WeaponNameList.None)
    {
        for (int i = 0; i < count; i++)
        {
            var victim = new SceneObject("Victim").Add<HitEntity>();
            victim.Initialization();
            victim.Health.Setup(1, 1);
            // Set before Die, because the death is what reports the ability to the combo count.
            victim.KilledByAbillity = ability;
            victim.Die(Hero);
        }
    }

    void Start(params BaseComboEffect[] buffs)
    {
        var panel = Canvas.Create("Hud", 0).Child("Meter");
        holder.Add(new ComboManager
        {
            ComboPanel = panel.Object,
            ComboMeterText = panel.Add(new Label()),
            ComboMeterSlider = panel.Add(new Slider()),
        });
        // The trigger stands at a combo of one, so a first kill is enough to set the buffs off.
        holder.Add(new SpecialWeaponComboController { WeaponDependent = false, LinkedWeapon = Fists, comboEffectTriggers = [new(1, buffs)] });
        Array.ForEach(buffs, buff => holder.Add(buff));
        Tick();
    }

    /// <summary>
    /// The fewer pedestrians the quality setting allows, the longer the meter lasts, as the next
    /// victim is harder to find.
    /// </summary>
    [Theory]
    [InlineData(5, 18)]
    [InlineData(7, 12)]
    [InlineData(10, 9)]
    public void TheMeterDrainsInTheTimeThatThePedestrianLimitGives(int limit, float seconds)
    {
        // Set before Start, which creates the manager that uses it.
        QualityManager.CountPedestrians = limit;
        Start();
        Kill(2);
        Assert.Equal("X2 COMBO ", Combos.ComboMeterText.Text);

        Pass(seconds / 2);
        Assert.Equal(0.5f, Combos.ComboMeterSlider.Value, 0.01f);
        Assert.Equal(seconds / 2, Until(() => !Combos.ComboPanel.IsActive), 0.05f);
        // After the meter has run out, the next kill counts as the first again and not as the
        // third.
        Kill();
        Assert.Equal(1, Combos.OverallComboInfo.ComboMultiplier);
    }

    [Fact]
    public void AnotherWeaponRestartsOnlyTheWeaponComboAndCarsDoNotCount()
    {
        Start();
        Kill(3);
        Kill(ability: WeaponNameList.SuperKick);
        Combos.ComboCount(new VehicleStatus());

        // Three plain kills and one by SuperKick give 4 overall, but the weapon count restarts at
        // 1; the vehicle adds to neither.
        Assert.Equal(4, Combos.OverallComboInfo.ComboMultiplier);
        Assert.Equal((WeaponNameList.SuperKick, 1), (Combos.WeaponComboInfo.WeaponNameInList, Combos.WeaponComboInfo.ComboMultiplier));
    }

    [Fact]
    public void BuffsStackToTheirLimitAndEndWithoutUndoingAnEarlierUpgrade()
    {
        var armour = new Defence { defencePrimitives = [new(DamageType.Bullet, 0.1f)] };
        Start(new DamageBurstCombo { MaxStacks = 3 }, new SpeedBurstCombo { MaxStacks = 2 }, new DefenceBurstCombo { DefencePerStack = armour });
        // Raised after Start, so the buff has to return to this 40 when it ends, not to a damage
        // noted when the combo was built.
        Fists.Damage = 40;
        Kill(4);
        // Four kills, but three stacks at most: 40 plus 30 percent is 52. Speed stops at two
        // stacks, 1.2.
        Assert.Equal(52, Fists.Damage, 0.001f);
        Assert.Equal(1.2f, Motor.SpeedMults.X, 0.001f);
        Assert.Equal(0.1f, Hero.Defence.GetValue(DamageType.Bullet));

        Pass(5.1f);
        Assert.Equal((40, 1, 0), (Fists.Damage, Motor.SpeedMults.X, Hero.Defence.GetValue(DamageType.Bullet)));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(3, false)]
    [InlineData(0, true)]
    [InlineData(3, true)]
    public void ProtectionTakesAwayOnlyWhatItAdded(int kills, bool isProtectedByFlight)
    {
        Start(new ImuneToFallCombo { CollisionInvul = true, MaxStacks = 3 });
        // Stands for protection from another source, which the buff must not clear when it stops,
        // even if it never started.
        Hero.RDCollInvul = isProtectedByFlight;
        Kill(kills);
        Assert.Equal(kills > 0 || isProtectedByFlight, Hero.RDCollInvul);

        holder.Require<SpecialWeaponComboController>().StopAllEffects();
        Assert.Equal(isProtectedByFlight, Hero.RDCollInvul);
    }

    /// <summary>
    /// Five seconds is the normal length. With the second kill at 3 seconds, 2 remain: stacking
    /// gives 2 + 5 = 7, otherwise the time restarts at 5.
    /// </summary>
    [Theory]
    [InlineData(true, 7)]
    [InlineData(false, 5)]
    public void ANewStartExtendsOrRestartsTheTime(bool isStackable, float seconds)
    {
        var rage = new EnrageCombo { StackableDuration = isStackable };
        Start(rage);
        Kill();
        Pass(3);
        Kill();

        Assert.Equal(seconds, Until(() => !rage.IsActive), 0.05f);
    }

    /// <summary>
    /// One kill heals 5 points, from 90 to 95; three would reach 105 and are cut to 100.
    /// </summary>
    [Theory]
    [InlineData(1, 95)]
    [InlineData(3, 100)]
    [InlineData(6, 100)]
    public void AKillStreakHealsNoFurtherThanFullHealth(int kills, float health)
    {
        Start(new HPRegenCombo());
        Hero.Health.Setup(90, 100);
        Kill(kills);
        Assert.Equal(health, Hero.Health.Current, 0.01f);
    }

    [Fact]
    public void AFinisherLocksTheControllerWhileItLasts()
    {
        Start(new EnrageCombo { IsFinisher = true, EffectDuration = 2 }, new HPRegenCombo(), new ExperienceBurstCombo());
        float full = Hero.Health.Max;
        Hero.Health.Current = full * 0.8f;
        Kill(2);
        // Two kills but a single heal of 5 percent: while the finisher from the first kill runs,
        // the second sets off no buffs.
        Assert.Equal(full * 0.85f, Hero.Health.Current, 0.01f);
        Assert.Equal(205, PlayerInfoManager.Experience);
        Assert.False(Combos.ComboPanel.IsActive);

        Pass(2.1f);
        Kill();
        // The overall count went on through the finisher and reaches 3, while the weapon combo
        // starts over at 1.
        Assert.Equal((3, 1), (Combos.OverallComboInfo.ComboMultiplier, Combos.WeaponComboInfo.ComboMultiplier));
        Assert.Equal(320, PlayerInfoManager.Experience);
    }
}
