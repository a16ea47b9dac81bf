using Game.GlobalComponent;

namespace Game.Effects;

/// <summary>A pooled visual effect. Its packs are alternatives: one of them is chosen each time.</summary>
public class BaseVFX : Component, IInitable
{
    [SelectiveString] public string EffectType = EffectNames.None;
    public ParticleSystemsPack[] ParticleSystemsPacks = [];
    public bool QueueInstedOfRandom;

    /// <summary>It stops playing by itself after this many seconds. Negative for never.</summary>
    public float AutoStopTimeOut = -1;

    int lastPlayedIndex;
    float remainingPlayTime = -1;

    public bool IsPlaying { get; protected set; }

    public virtual void EmitVFX() => EmitVFX(amount: -1, lifeTime: -1);

    public void EmitVFX(int amount, float lifeTime, int index = -1) => PackAt(index)?.Emit(amount, lifeTime);

    public virtual void PlayVFX() => PlayVFX(index: -1);

    public void PlayVFX(int index)
    {
        if (PackAt(index) is not { } pack)
            return;

        pack.Play();
        (IsPlaying, remainingPlayTime) = (true, AutoStopTimeOut);
    }

    public virtual void StopVFX()
    {
        foreach (var pack in ParticleSystemsPacks)
            pack.Stop();
        (IsPlaying, remainingPlayTime) = (false, -1);
    }

    public virtual void ClearVFX()
    {
        foreach (var pack in ParticleSystemsPacks)
            pack.Clear();
    }

    public void Init() { }

    /// <summary>The next user must not find it playing.</summary>
    public virtual void DeInit() => StopVFX();

    protected override void OnFrame()
    {
        if (remainingPlayTime >= 0 && (remainingPlayTime -= Time.Delta) <= 0)
            StopVFX();
    }

    /// <param name="turn">Counts the choices, for taking them in order.</param>
    protected ParticleSystemsPack? Choose(ParticleSystemsPack[] packs, ref int turn)
    {
        if (packs.Length < 2)
            return packs.Length == 0 ? null : packs[0];
        if (!QueueInstedOfRandom)
            return Dice.Shared.Pick(packs);

        var pack = packs[turn];
        turn = (turn + 1) % packs.Length;
        return pack;
    }

    ParticleSystemsPack? PackAt(int index) =>
        index >= 0 && index < ParticleSystemsPacks.Length ? ParticleSystemsPacks[index] : Choose(ParticleSystemsPacks, ref lastPlayedIndex);
}
