/*
 * Runs lines alongside the particle packs of BaseVFX: each override passes the call to the line
 * packs, the pointing one last, and then to the base.
 */
namespace Game.Effects;

/// <summary>An effect made of lines. The pointing pack follows a shot, and the others play where they are.</summary>
public sealed class LinedVFX : BaseVFX
{
    public LineControllersPack[] LinePacks = [];
    public required LineControllersPack PointingLinesPack;

    public override void EmitVFX()
    {
        ForEachPack(static pack => pack.Emit());
        base.EmitVFX();
    }

    public override void PlayVFX()
    {
        ForEachPack(static pack => pack.Play());
        base.PlayVFX();
        // The base sets this only when it finds a particle pack, so an effect of lines alone needs
        // it here.
        IsPlaying = true;
    }

    public void PlayVFX(Vector3 fromPosition, Vector3 direction, float incLength)
    {
        PlayVFX();
        // Must follow PlayVFX, which starts this pack along its own axis and would overwrite the
        // aim.
        PointingLinesPack.Play(fromPosition, direction, incLength);
    }

    public override void StopVFX()
    {
        ForEachPack(static pack => pack.Stop());
        base.StopVFX();
    }

    public override void ClearVFX()
    {
        ForEachPack(static pack => pack.Clear());
        base.ClearVFX();
    }

    void ForEachPack(Action<LineControllersPack> action)
    {
        foreach (var pack in LinePacks)
            action(pack);
        action(PointingLinesPack);
    }
}
