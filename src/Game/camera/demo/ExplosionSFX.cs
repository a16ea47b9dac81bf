using Game.GlobalComponent;
using Game.UI;

namespace Game.Character.Demo;

/// <summary>A bang at a point: the sound, and a pooled blast that goes back after a few seconds, or else the sparks below this object.</summary>
public sealed class ExplosionSFX : Component
{
    public static ExplosionSFX? Instance { get => field.OrNull(); private set; }

    /// <summary>Seconds before the blast goes back to its pool.</summary>
    public float PrefabDestructTime = 3;

    public Template? ExplosionPrefab;

    ParticleSystem[] emmiters = [];

    public void Emit(Vector3 pos, Template? prefab) => Emit(pos, prefab, customSound: null, customVolume: 1);

    public void Emit(Vector3 pos, Template? prefab, AudioClip? customSound, float customVolume)
    {
        ExplosionPrefab = prefab;
        if (customSound is not null)
            PointSoundManager.Instance?.PlaySoundAtPoint(pos, customSound, customVolume);
        else
            PointSoundManager.Instance?.PlaySoundAtPoint(pos, TypeOfSound.Explosion);

        if (prefab is not null)
        {
            var blast = PoolManager.Instance.GetFromPool(prefab, pos, Quaternion.Identity);
            PoolManager.Instance.ReturnToPoolWithDelay(blast, PrefabDestructTime);
            return;
        }

        Transform.Position = pos;
        foreach (var emitter in emmiters)
            emitter.Play();
    }

    protected override void OnCreate()
    {
        Instance = this;
        emmiters = [.. Object.GetAllInChildren<ParticleSystem>()];
    }
}
