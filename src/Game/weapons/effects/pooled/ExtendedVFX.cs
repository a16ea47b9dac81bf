namespace Game.Effects;

/// <summary>A hit effect, with other packs for a critical hit.</summary>
public sealed class ExtendedVFX : BaseVFX
{
    public ParticleSystemsPack[] ExtendedSystemsPacks = [];

    int lastPlayedCriticalIndex;

    public void EmitVFX(int amount, float lifeTime, bool takeFromExtended)
    {
        if (takeFromExtended && Choose(ExtendedSystemsPacks, ref lastPlayedCriticalIndex) is { } pack)
            pack.Emit(amount);
        else
            EmitVFX(amount, lifeTime);
    }
}
