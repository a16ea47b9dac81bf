/*
 * Checks melee swings and the super kick: when they hurt, whom they hurt and what they leave
 * behind. HoldOutAt fixes a weapon's striking part at a known point so that the animated hand does
 * not decide the outcome, and harm is read as health lost by TargetFigure. The kick tests use
 * PressKick and follow the static isInKickState flag, which must clear whether or not anything was
 * hit.
 */
using Content.Weapons;
using Game;
using Game.Character;
using Game.GlobalComponent;
using Game.Weapons;

namespace Tests;

public sealed class CloseCombatTests : ArmedHeroTest
{
    [Fact]
    public void ASwingHurtsOnceAfterItsWindUpAndSparesFriends()
    {
        var (bat, foe, friend) = (Take<MeleeWeapon>(WeaponNameList.Bat), Figure(ahead: 3), Figure(ahead: 3, right: 0.7f));
        friend.Faction = Faction.Player;
        // Halfway between the foe at x = 0 and the friend at x = 0.7, so the swing has both within
        // reach and only the faction can spare one.
        var swing = HoldOutAt(bat, new(0.35f, 1, 3));

        bat.MeleeAttack((int)swing.AnimationState);
        // The harm comes a fifth of the way into the swing. Letting the whole length pass
        // afterwards shows that the same swing does not hurt twice.
        Assert.Equal(swing.AnimationLength / 5, Until(() => HarmTo(foe) > 0), 0.05f);
        Pass(swing.AnimationLength);
        Assert.Equal((bat.Damage, 0f, 0f), (HarmTo(foe), HarmTo(friend), HarmTo(Hero)));

        bat.MeleeAttack((int)swing.AnimationState);
        Pass(swing.AnimationLength);
        Assert.Equal(2 * bat.Damage, HarmTo(foe));
    }

    [Theory]
    [InlineData(0.7f)]
    [InlineData(1.3f)]
    public void EverySwingOfEveryWeaponReachesSomeoneWhoStandsInFront(float metres)
    {
        // Enough health to outlast each swing of each weapon in turn.
        var figure = Figure(metres, health: 1e6f);
        foreach (var design in Armoury.All.OfType<MeleeDesign>())
        {
            Weapons.ActivateFists();
            var weapon = design.Id == WeaponNameList.Fists ? (MeleeWeapon)Weapons.CurrentWeapon! : Take<MeleeWeapon>(design.Id);
            foreach (var swing in weapon.MeleeAnimations)
            {
                float harm = HarmTo(figure);
                // Leaves a single swing to choose from, so the press must play this one. The loop
                // goes on over the list it started with, so replacing the property does not cut it
                // short.
                weapon.MeleeAnimations = [swing];
                Press(InputType.Fire);
                Pass(1);
                // Id and animation stand on both sides only to name the failing swing in the
                // message.
                Assert.Equal((design.Id, swing.AnimationState, design.Damage), (design.Id, swing.AnimationState, HarmTo(figure) - harm));
            }
        }
    }

    [Fact]
    public void AWeaponHiddenInMidSwingDoesNotHurtByTouchAfterwards()
    {
        var bat = Take<MeleeWeapon>(WeaponNameList.Bat);
        var swing = HoldOutAt(bat, new(0, 1, 3));
        bat.MeleeAttack((int)swing.AnimationState);
        // The weapon is hidden while its trigger is live. If hiding left it live, the figure
        // placed at the same point afterwards would be hurt.
        Until(() => swing.DamageTrigger.isActive);
        Weapons.HideWeapon();
        Weapons.ShowWeapon();
        Assert.Equal(0, HarmTo(Figure(ahead: 3)));
    }

    [Fact]
    public void AWeaponStrikesInTheNameOfItsLatestHolder()
    {
        var (bat, thief) = (Take<MeleeWeapon>(WeaponNameList.Bat), Figure(ahead: 3));
        var swing = HoldOutAt(bat, Vector3.Up);
        bat.Transform.SetParent(thief.Transform);
        // Run again after the change of parent so that the bat takes the thief as its owner. The
        // striking part lies at the hero, who then records who hit him.
        bat.Init();
        bat.MeleeAttack((int)swing.AnimationState);
        Until(() => Hero.LastHitOwner == thief, withinSeconds: 1);
    }

    [Theory]
    [InlineData(100, true)]
    [InlineData(400, false)]
    public void TheKickLaunchesAndItsHarmLasts(float health, bool kills)
    {
        var figure = Figure(ahead: 1.2f, health);
        PressKick();
        Assert.True(SuperKick.isInKickState);
        Assert.Equal(50, Stamina.Current, 1f);
        Pass(1.5f);
        Assert.False(SuperKick.isInKickState);
        // The figure stood at 1.2 m, so it has to fly almost 6 m at least.
        Assert.InRange(figure.GetRagdollHips()!.Position.Z, 7, 25);

        Assert.Equal(kills, figure.Dead);
        if (kills)
            return;

        // A survivor's figure is inactive while its ragdoll lies about. The harm must still be on
        // it when it gets up.
        Until(() => figure.Object.IsActive, withinSeconds: 15);
        Assert.True(HarmTo(figure) >= 100);
    }

    [Fact]
    public void AKickThatFindsNothingDoesNotBarTheHeroFromVehicles()
    {
        var figure = Figure(ahead: 1.2f);
        PressKick();
        // Taken away after the kick has begun, so it starts with a target and finds none.
        figure.Object.SetActive(false);
        Pass(0.6f);
        Assert.False(SuperKick.isInKickState);
    }

    [Fact]
    public void TheKickUprootsAPropButOffersNothingAgainstATree()
    {
        var post = Block(new(-0.2f, 0, 1), new(0.2f, 2, 1.4f), Layers.ComplexStaticObject);
        Tick(2);
        // On this layer a block is no target by itself. Adding PseudoDynamicObject below is what
        // makes the same post kickable.
        Assert.False(Hero.Object.GetInChildren<SuperKick>()!.KickConditions);

        post.Add<PseudoDynamicObject>();
        Tick(2);
        PressKick();
        Pass(1.5f);
        Assert.True(post.Transform.Position.Z > 8);
    }

    /// <summary>Takes the weapon out of the animated hand, and puts its striking part at a point.</summary>
    static MeleeWeapon.MeleeAnim HoldOutAt(MeleeWeapon weapon, Vector3 point)
    {
        var swing = weapon.MeleeAnimations[0];
        weapon.Transform.SetParent(Hero.Transform);
        // Moves the weapon by the gap between point and trigger, which carries the trigger along:
        // a trigger at z = 0.5 wanted at z = 3 shifts the whole weapon by 2.5. The parent has to
        // be set first.
        weapon.Transform.Position += point - swing.DamageTrigger.Transform.Position;
        return swing;
    }
}
