/*
 * Drives its lines together with the particle systems of the base pack in Emit without a target,
 * Stop and Clear. Both Play methods and the aimed Emit reach the lines alone.
 */
namespace Game.Effects;

/// <summary>Lines that are shown together, such as a beam's core and its glow.</summary>
public sealed class LineControllersPack : ParticleSystemsPack
{
    public LineController[] LineControllers = [];

    public override void Emit(int amount = -1, float lifeTime = -1)
    {
        // The amount and lifetime matter only to the particle systems; each line flashes from its
        // own place at its own length.
        base.Emit(amount, lifeTime);
        foreach (var line in LineControllers)
            line.Emit();
    }

    public void Emit(Vector3 fromPosition, Vector3 direction, float incLength)
    {
        foreach (var line in LineControllers)
            line.Emit(fromPosition, direction, incLength);
    }

    public override void Play()
    {
        foreach (var line in LineControllers)
            line.Play();
        IsPlaying = true;
    }

    public void Play(Vector3 fromPosition, Vector3 direction, float incLength)
    {
        // Not guarded by IsPlaying, so calling it again re-aims the lines and restarts their time.
        foreach (var line in LineControllers)
            line.Play(fromPosition, direction, incLength);
        IsPlaying = true;
    }

    public override void Stop()
    {
        base.Stop();
        foreach (var line in LineControllers)
            line.Stop();
    }

    public override void Clear()
    {
        base.Clear();
        foreach (var line in LineControllers)
            line.Clear();
    }
}
