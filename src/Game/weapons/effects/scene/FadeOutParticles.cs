namespace Game.Particles;

/// <summary>Plays the particle system on its object at each activation, and then lets it die down.</summary>
public sealed class FadeOutParticles : Component
{
    /// <summary>In seconds.</summary>
    public float DelayBeforeFade;

    /// <summary>The share of the full rate at which the fade begins. It loses 1 a second.</summary>
    public float StartedFadeProgress = 1;

    ParticleSystem emitter = null!;
    float fullRate, delayTimer, fadeOutProgress;

    protected override void OnCreate()
    {
        emitter = Require<ParticleSystem>();
        fullRate = emitter.Rate;
    }

    protected override void OnActivate()
    {
        (delayTimer, fadeOutProgress, emitter.Rate) = (DelayBeforeFade, StartedFadeProgress, fullRate);
        emitter.Play();
    }

    protected override void OnFrame()
    {
        if (!emitter.IsPlaying || (delayTimer -= Time.Delta) > 0)
            return;

        emitter.Rate = fullRate * fadeOutProgress;
        fadeOutProgress -= Time.Delta;
        if (fadeOutProgress <= 0)
            emitter.Stop();
    }
}
