/*
 * Stands eight civilians in a row and, for each clip that the street's people have and the hero
 * lacks, poses them at successive moments and shoots the row.
 */
using Content.Npcs;
using Content.People;

namespace Workbench;

/// <summary>The clips that only the people in the street play, each as a row of moments.</summary>
sealed class StreetClipsSheet : Sheet
{
    const int Moments = 8;
    const float Spacing = 1.3f;

    public override (int Width, int Height) TileSize => (950, 220);

    public override int Columns => 2;

    public override void Shoot(Studio studio)
    {
        studio.AddFloor();
        Transform[] models = [.. Cast.Civilians[..Moments].Select(Stand)];
        foreach (var clip in NpcMachines.Clips.Except(HeroMachine.Shared.Clips).DistinctBy(clip => clip.Name))
        {
            // A clip that plays once is divided by 7, so the last model shows its final frame. A
            // loop is divided by 9 and stops at 7/9, since its end would only repeat the start.
            foreach (var (i, model) in models.Index())
                clip.Pose(model, clip.Length * i / (clip.Loops ? Moments + 1 : Moments - 1));
            studio.Pass(0);
            studio.Shoot(clip.Name, from: new(0, 3, -16), new(0, 1, 0), fieldOfView: 9.5f);
        }
    }

    static Transform Stand(Role role, int place)
    {
        var model = new SceneObject(role.Look.Name);
        HumanModel.Build(model, role.Look);
        // Centres the row on x = 0, with the outer two at -4.55 and 4.55.
        model.Transform.SetPose(Vector3.Right * (place + 0.5f - Moments / 2f) * Spacing, Quaternion.Euler(0, 140, 0));
        return model.Transform;
    }
}
