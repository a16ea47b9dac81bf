namespace Game.Effects;

/// <summary>Particle systems that are emitted, played, stopped and cleared together.</summary>
public class ParticleSystemsPack : Component
{
    public ParticleSystem[] ParticleSystems = [];

    public bool IsPlaying { get; protected set; }

    /// <param name="amount">Of each system. Otherwise a second's worth, or its largest burst.</param>
    /// <param name="lifeTime">In seconds, from now on. Otherwise as it was.</param>
    public virtual void Emit(int amount = -1, float lifeTime = -1)
    {
        foreach (var system in ParticleSystems)
        {
            if (lifeTime > 0)
                system.Lifetime = lifeTime;
            system.Emit(amount > 0 ? amount : Maths.CeilToInt(system.Rate > 0 ? system.Rate : system.Burst.Most));
        }
    }

    public virtual void Play()
    {
        if (!IsPlaying)
            PlaySystems();
        IsPlaying = true;
    }

    public virtual void Stop()
    {
        foreach (var system in ParticleSystems)
            system.Stop();
        IsPlaying = false;
    }

    public virtual void Clear()
    {
        foreach (var system in ParticleSystems)
            system.Clear();
    }

    /// <summary>The systems stop with their object, as when the hero is knocked down, and must go on when it is back.</summary>
    protected override void OnActivate()
    {
        if (IsPlaying)
            PlaySystems();
    }

    void PlaySystems()
    {
        foreach (var system in ParticleSystems)
            system.Play();
    }
}
