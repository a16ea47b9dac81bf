using Content.People;
using Content.Weapons;

namespace Workbench;

/// <summary>Every weapon in the hero's hands: at the ready from two sides, and carried.</summary>
sealed class WeaponsSheet : Sheet
{
    public override (int Width, int Height) TileSize => (250, 230);

    public override int Columns => 9;

    public override void Shoot(Studio studio)
    {
        var stage = new ClipStage(studio) { ShowsLegs = false };
        foreach (var design in Armoury.All)
        {
            var hold = GunHolds.All.FirstOrDefault(hold => hold.Type == (design as GunDesign)?.Hold);
            var ready = hold?.Aim ?? MeleeClips.Swings[((MeleeDesign)design).Swings[0]];
            stage.Hold(design.Id);
            stage.Shoot(ready, 0, heading: 80, design.Name);
            stage.Shoot(ready, 0, heading: -40, "");
            stage.Shoot(hold?.Carry ?? GroundClips.Idle, 0, heading: 25, "");
        }
    }
}
