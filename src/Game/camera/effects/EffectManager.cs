namespace Game.Character.CameraEffects;

/// <summary>Keeps one effect of each class on its object, and plays them over the camera's pose.</summary>
public sealed class EffectManager : Manager<EffectManager>
{
    readonly List<CameraEffect> effects = [];

    public CameraEffect? Create(Type effectType) => effectType switch
    {
        Type.Explosion => Create<ExplosionCFX>(),
        Type.Stomp => Create<Stomp>(),
        Type.Earthquake => Create<Earthquake>(),
        Type.Yes => Create<Yes>(),
        Type.No => Create<No>(),
        Type.FireKick => Create<FireKick>(),
        Type.SprintShake => Create<SprintShake>(),
        _ => null,
    };

    /// <summary>The one on this object, with the values that the scene gave it, or else a new one.</summary>
    public T Create<T>() where T : CameraEffect, new() => Object.GetOrAdd<T>();

    /// <summary>Effects call this themselves, when they are created.</summary>
    public void Register(CameraEffect cameraEffect) => effects.Add(cameraEffect);

    public void Delete(CameraEffect cameraEffect) => effects.Remove(cameraEffect);

    public void StopAll()
    {
        foreach (var effect in effects)
            effect.Stop();
    }

    public void PostUpdate()
    {
        foreach (var effect in effects)
        {
            if (effect.Playing)
                effect.PostUpdate();
        }
    }
}
