namespace Workbench;

/// <summary>The poses that the hero holds, from the side, the front quarter and behind, where the player sees them from.</summary>
sealed class PosesSheet : Sheet
{
    public override (int Width, int Height) TileSize => (240, 290);

    public override int Columns => 9;

    public override void Shoot(Studio studio)
    {
        var stage = new ClipStage(studio);
        foreach (var clip in ClipStage.Clips.Where(clip => clip.KeepsOwnPace))
        {
            stage.Shoot(clip, 0, heading: 90, clip.Name);
            stage.Shoot(clip, 0, heading: 30, "");
            stage.Shoot(clip, 0, heading: 165, "");
        }
    }
}
