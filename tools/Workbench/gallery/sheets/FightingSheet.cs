/*
 * Shoots clips as strips of stills, with one ClipStage holding the weapon. Melee designs come
 * first, one for each grip, then two unarmed clips, then guns, one for each hold. Strip does the
 * shooting for them all. The stage keeps its weapon and settings between calls, so Hold must come
 * before the strips that show it.
 */
using Content.People;
using Content.Weapons;
using Game.Weapons;

namespace Workbench;

/// <summary>A strip of frames for every swing, shot and reload, with a weapon that uses it.</summary>
sealed class FightingSheet : Sheet
{
    static readonly float[] SwingPhases = [0.14f, 0.26f, 0.38f, 0.46f, 0.62f, 0.82f], ReloadPhases = [0.13f, 0.38f, 0.59f, 0.77f];

    public override (int Width, int Height) TileSize => (240, 240);

    public override int Columns => 9;

    public override void Shoot(Studio studio)
    {
        var stage = new ClipStage(studio) { Room = 1.2f };
        // DistinctBy keeps the first design of each grip, so after Reverse that is the last one
        // listed.
        foreach (var design in Armoury.All.OfType<MeleeDesign>().Reverse().DistinctBy(design => design.Grip))
        {
            stage.Hold(design.Id);
            foreach (var swing in design.Swings)
                Swing(stage, MeleeClips.Swings[swing]);
        }
        stage.Hold(WeaponNameList.Fists);
        Swing(stage, UnarmedClips.SuperKick);
        Swing(stage, UnarmedClips.Smash);

        (stage.ShowsLegs, stage.Room) = (false, 1);
        foreach (var design in Armoury.All.OfType<GunDesign>().DistinctBy(design => design.Hold))
        {
            var hold = GunHolds.All.First(hold => hold.Type == design.Hold);
            stage.Hold(design.Id);
            Strip(stage, hold.Shoot, heading: 90, 0, hold.KickPhase, 0.43f);
            Strip(stage, hold.Reload, heading: 35, ReloadPhases);
            Strip(stage, hold.Aim, heading: 160, 0);
            Strip(stage, hold.Aim, heading: -90, 0);
        }
    }

    static void Swing(ClipStage stage, AnimationClip clip)
    {
        Strip(stage, clip, heading: 90, SwingPhases);
        // These three and the six above fill one row of nine, as do a gun's 3 + 4 + 1 + 1 frames.
        Strip(stage, clip, heading: 15, 0.26f, 0.46f, 0.62f);
    }

    static void Strip(ClipStage stage, AnimationClip clip, float heading, params float[] phases)
    {
        // Phases are shares of the clip: 0.38 of a 2 s clip is shot at 0.76 s.
        foreach (float phase in phases)
            stage.Shoot(clip, phase * clip.Length, heading, phase == phases[0] ? clip.Name : $"{phase:0.00}");
    }
}
