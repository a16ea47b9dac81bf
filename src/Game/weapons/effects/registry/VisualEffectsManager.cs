using Game.GlobalComponent;

namespace Game.Effects;

/// <summary>
/// Shows effects by name. It keeps one pooled copy for each name and owner, made at the first request. A name that it does
/// not know, such as "None", shows nothing.
/// </summary>
public sealed partial class VisualEffectsManager : Manager<VisualEffectsManager>
{
    public required IReadOnlyList<InitPackage> VisualEffects;

    readonly Dictionary<EffectKey, BaseVFX> initedEffects = [];

    public event Action? OnDeinitializationAction;

    static PoolManager Pools => PoolManager.Instance;

    public static EffectKey GetInitializationKey(string effectType, Transform? parent) => new(effectType, parent);

    public static BaseVFX GetPackagedEffect(InitPackage package) => package.InitiatingObject.Prototype;

    public BaseVFX? FindInitedEffect(EffectKey key) => initedEffects.GetValueOrDefault(key).OrNull();

    public bool EffectAlreadyInited(EffectKey key) => FindInitedEffect(key) is not null;

    public void ClearInitedEffect(EffectKey key) => FindInitedEffect(key)?.ClearVFX();

    public BaseVFX[] GetAllInitedEffects() => [.. initedEffects.Values.Where(effect => effect.Exists())];

    /// <summary>The copy for that name and owner, made now if there is none yet.</summary>
    /// <param name="asInitAnchor">It belongs to <paramref name="parent"/>, but does not move with it.</param>
    public BaseVFX? InitEffect(string effectType, Transform? parent, bool asInitAnchor = false)
    {
        if (effectType == EffectNames.None)
            return null;

        var key = new EffectKey(effectType, parent);
        return FindInitedEffect(key) ?? (FindTemplate(effectType) is { } template ? TakeCopy(template, key, asInitAnchor) : null);
    }

    public void Deinitialisation()
    {
        OnDeinitializationAction?.Invoke();
        foreach (var effect in GetAllInitedEffects())
            Pools.ReturnToPool(effect);
        initedEffects.Clear();
    }

    protected override void OnFirstFrame()
    {
        foreach (var package in VisualEffects.Where(package => package.PreInit))
            InitEffect(GetPackagedEffect(package).EffectType, parent: null);
    }

    protected override void OnQuit() => Deinitialisation();

    Template<BaseVFX>? FindTemplate(string effectType)
    {
        for (int i = 0; i < VisualEffects.Count; i++)
        {
            if (GetPackagedEffect(VisualEffects[i]).EffectType == effectType)
                return VisualEffects[i].InitiatingObject;
        }
        return null;
    }

    BaseVFX? TakeCopy(Template<BaseVFX> template, EffectKey key, bool asInitAnchor)
    {
        // A full pool throws, and a missing puff of smoke is no reason to break off a shot.
        if (Pools.GetConfig(template) is { } pool && pool.ItemsInUse >= pool.MaximumCount)
            return null;

        var effect = initedEffects[key] = Pools.GetFromPool(template);
        effect.Transform.SetParent(asInitAnchor ? null : key.Owner, keepWorldPose: false);
        effect.Transform.LocalScale = Vector3.One;
        effect.Transform.Snap();

        // A trail outlives its owner, and leaves when it is stopped.
        if (effect is not TrailedVFX)
            ReturnWithOwner(effect, key);
        return effect;
    }

    void ReturnWithOwner(BaseVFX effect, EffectKey key)
    {
        Pools.AddBeforeReturnEvent(key.Owner?.Object, _ => Pools.ReturnToPool(FindInitedEffect(key)));
        Pools.AddBeforeReturnEvent(effect, _ => initedEffects.Remove(key));
    }
}
