using Content.People;

namespace Workbench;

/// <summary>A strip of frames for each of the hero's movements: six from the side, then three from the front quarter.</summary>
sealed class ClipsSheet : Sheet
{
    const int SideFrames = 6, QuarterFrames = 3;

    public override (int Width, int Height) TileSize => (230, 290);

    public override int Columns => SideFrames + QuarterFrames;

    public override void Shoot(Studio studio)
    {
        var stage = new ClipStage(studio);
        foreach (var clip in ClipStage.Clips.Where(clip => !clip.KeepsOwnPace))
        {
            foreach (var (frames, heading) in new[] { (SideFrames, 90), (QuarterFrames, 35) })
            {
                // A loop's last frame is its first again, and the second half of a gait mirrors the first.
                float span = !clip.Loops ? clip.Length / (frames - 1) : clip.Length / frames / (heading == 90 ? 2 : 1);
                for (int frame = 0; frame < frames; frame++)
                    stage.Shoot(clip, frame * span, heading, frame == 0 ? clip.Name : $"{frame * span:0.00} s");
            }
        }
    }
}
