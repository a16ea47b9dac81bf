using Game.GlobalComponent;

namespace Game.Effects;

/// <summary>
/// Shows effects by name. It keeps one pooled copy for each name and owner, made at the first request. A name that it does
/// not know, such as "None", shows nothing.
/// </summary>
public sealed partial class VisualEffectsManager : Manager<VisualEffectsManager>
{
    public required IReadOnlyList<InitPackage> VisualEffects;

    static VisualEffectsManager? instance;

    readonly Dictionary<EffectKey, BaseVFX> initedEffects = [];
    bool hasQuit;

    public event Action? OnDeinitializationAction;

    /// <summary>The scene's registry, taken up at its first use; null in a scene without one, so that nothing is shown.</summary>
    public static new VisualEffectsManager? Instance
    {
        get
        {
            Initialisation();
            return instance.OrNull();
        }
    }

    static PoolManager Pools => PoolManager.Instance;

    /// <summary>Takes up the scene's registry, unless one is taken up already, and makes the copies that are made at the start.</summary>
    public static void Initialisation()
    {
        // One that has shut down for the quit is not woken by whatever the quit still touches.
        if (instance.Exists() || Current is not { hasQuit: false } registry)
            return;

        instance = registry;
        for (int i = 0; i < registry.VisualEffects.Count; i++)
        {
            if (registry.VisualEffects[i].PreInit)
                registry.InitEffect(GetPackagedEffect(registry.VisualEffects[i]).EffectType, parent: null);
        }
    }

    public static EffectKey GetInitializationKey(string effectType, Transform? parent) => new(effectType, parent);

    public static BaseVFX GetPackagedEffect(InitPackage package) => package.InitiatingObject.Prototype;

    public BaseVFX? FindInitedEffect(EffectKey key) => initedEffects.GetValueOrDefault(key).OrNull();

    public bool EffectAlreadyInited(EffectKey key) => FindInitedEffect(key) is not null;

    public void AddInnited(EffectKey key, BaseVFX effect) => initedEffects[key] = effect;

    /// <summary>Forgets the copy, which goes on as it was.</summary>
    public void RemovInited(EffectKey key) => initedEffects.Remove(key);

    public void DeinitEffect(EffectKey key) => RemovInited(key);

    /// <summary>Forgets every copy.</summary>
    public void ClearInited() => initedEffects.Clear();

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

    /// <summary>Puts every copy back in its pool. The next use takes the registry up again.</summary>
    public void Deinitialisation()
    {
        OnDeinitializationAction?.Invoke();
        foreach (var effect in GetAllInitedEffects())
            Pools.ReturnToPool(effect);
        ClearInited();
        if (instance == this)
            instance = null;
    }

    protected override void OnFirstFrame() => Initialisation();

    protected override void OnQuit()
    {
        hasQuit = true;
        Deinitialisation();
    }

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

        var effect = Pools.GetFromPool(template);
        AddInnited(key, effect);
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
        Pools.AddBeforeReturnEvent(effect, _ => RemovInited(key));
    }
}
