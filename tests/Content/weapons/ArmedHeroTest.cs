/*
 * Prepares a hero with factions, levels, an ammo label and the item catalogue, and gives derived
 * tests short ways to take a weapon, place a target and kick. The helpers work on the shared Hero
 * and the item and ammo managers, so they are of use only once the constructor has run.
 */
using Content.Catalogue;
using Content.People;
using Game;
using Game.Character;
using Game.Items;
using Game.Weapons;

namespace Tests;

/// <summary>The hero with the catalogue, the stores, and a gang to fight.</summary>
public abstract class ArmedHeroTest : HeroTest
{
    protected const int SpareSlot = 5;

    protected ArmedHeroTest() : this(alter: null) { }

    protected ArmedHeroTest(Action<Player>? alter) : base(alter)
    {
        new SceneObject("Factions").Add(FactionTable.NewManager());
        new SceneObject("Levels").Add<LevelManager>();
        Weapons.AmmoText = Canvas.Create("Screen").Child("Ammo", new Label());
        Construction.Build(() => ItemCatalogue.Place(Hero));
    }

    protected static WeaponController Weapons => Hero.WeaponController;

    protected static GameItemWeapon Item(WeaponNameList id) => (GameItemWeapon)ItemsManager.Instance.GetItem(WeaponItems.IdOf(id))!;

    protected static JointAmmoContainer Store(AmmoTypes type) => AmmoManager.Instance.GetContainer(type)!;

    /// <summary>
    /// Equips into the spare slot and gives the weapon a tick before use. A T that does not match
    /// the weapon fails at the cast.
    /// </summary>
    protected static T Take<T>(WeaponNameList id, bool temporary = false) where T : Weapon
    {
        Weapons.EquipWeapon(Item(id), SpareSlot, temporary);
        Tick();
        return (T)Weapons.CurrentWeapon!;
    }

    /// <summary>One who faces the hero, and stands a good deal.</summary>
    protected static TargetFigure Figure(float ahead, float health = 1000, float right = 0)
    {
        var figure = TargetFigures.Place(new(right, 0, ahead), Quaternion.Euler(0, 180, 0));
        // HarmTo counts down from Max, so an unhurt figure reads zero only once its current health
        // matches the new maximum, hence the ticks.
        figure.Health.Max = health;
        Tick(2);
        return figure;
    }

    protected static float HarmTo(HitEntity entity) => entity.Health.Max - entity.Health.Current;

    protected static void PressKick()
    {
        // The button is pressed from within the tick's input reading, for one tick only. The
        // handler has to come off before the release, or later ticks would press it again.
        Loop.InputRead += Down;
        Tick();
        Loop.InputRead -= Down;
        TrelvinManager.SetButtonUp(SuperKick.SuperKickAxisName);

        static void Down() => TrelvinManager.SetButtonDown(SuperKick.SuperKickAxisName);
    }
}
