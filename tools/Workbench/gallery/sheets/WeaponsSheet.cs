/*
 * Takes three shots of each weapon in the armoury, so a row of six holds two weapons. One stage
 * serves them all: Hold swaps the weapon, and the shots after it show that one.
 */
using Content.People;
using Content.Weapons;
using Game.Weapons;

namespace Workbench;

/// <summary>Every weapon in the hero's hands: at the ready from two sides, and carried.</summary>
sealed class WeaponsSheet : Sheet
{
    public override (int Width, int Height) TileSize => (330, 230);

    public override int Columns => 6;

    public override void Shoot(Studio studio)
    {
        var stage = new ClipStage(studio) { ShowsLegs = false };
        foreach (var design in Armoury.All)
        {
            // Melee designs cast to null, match no hold, and take their first swing below. A gun
            // must have its hold listed in GunHolds.All, or the cast to MeleeDesign throws.
            var hold = GunHolds.All.FirstOrDefault(hold => hold.Type == (design as GunDesign)?.Hold);
            var ready = hold?.Aim ?? MeleeClips.Swings[((MeleeDesign)design).Swings[0]];
            stage.Hold(design.Id);
            stage.Shoot(ready, 0, heading: 80, design.Name);
            stage.Shoot(ready, 0, heading: -40, "");
            stage.Shoot(hold?.Carry ?? CarryOf(design), 0, heading: 25, "");
        }
    }

    static AnimationClip CarryOf(WeaponDesign design) => (design as MeleeDesign)?.Grip switch
    {
        null or MeleeWeaponType.Hand => GroundClips.Idle,
        MeleeWeaponType.Knife => ArmedClips.BladeCarry,
        _ => ArmedClips.ClubCarry,
    };
}
