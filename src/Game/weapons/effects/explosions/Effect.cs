using Game.GlobalComponent;

namespace Game.Effects;

/// <summary>Something that is taken from a pool to happen at a place.</summary>
public abstract class Effect : Component, IInitable
{
    public virtual void Init() { }

    public virtual void DeInit() { }
}
