namespace Game.Effects;

/// <summary>A streak that flies along a shot, and ends where the shot does.</summary>
public sealed class TracerVFX : BaseVFX
{
    /// <summary>The streak is as long as the way that it flies in this many seconds.</summary>
    public float TrailLifeTime = 0.1f;

    public float GetParticleSpeed() => ParticleSystemsPacks is [{ ParticleSystems: [var first, ..] }, ..] ? first.Speed.Most : 0;

    /// <summary>The seconds that a shot of this length takes. It also fits the next streak to that time.</summary>
    public float GetLifeTime(float length)
    {
        if (length <= 0 || GetParticleSpeed() is not (> 0 and var speed))
            return -1;

        float lifeTime = length / speed;
        if (TrailLifeTime > 0)
        {
            foreach (var system in ParticleSystemsPacks[0].ParticleSystems)
                system.TrailLifetime = TrailLifeTime / lifeTime;
        }
        return lifeTime;
    }
}
