using Game.Character.Utils;

namespace Game.Character;

/// <summary>Fades see-through objects for as long as the camera's tests report them, and brings them back afterwards.</summary>
public sealed class TransparencyManager : Manager<TransparencyManager>
{
    /// <summary>Seconds without a report after which an object fades back.</summary>
    const float fadeoutTimerMax = 0.1f;
    const float AlphaTolerance = 0.001f;

    /// <summary>The alpha that an object is faded to.</summary>
    public float TransparencyMax = 0.5f;

    /// <summary>Smooth times, in seconds: of fading, and of coming back.</summary>
    public float TransparencyFadeIn = 0.1f, TransparencyFadeOut = 0.2f;

    // By material, since that is what fades: objects that share one agree on its true alpha, and may be destroyed meanwhile.
    readonly Dictionary<Material, TransObject> objects = [];

    public static new TransparencyManager Instance =>
        Current ?? CameraInstance.CreateInstance<TransparencyManager>(nameof(TransparencyManager));

    public static float GetAlpha(SceneObject obj) => MaterialOf(obj)?.Colour.A ?? 1;

    public static void SetAlpha(SceneObject obj, float alpha) => SetAlpha(MaterialOf(obj), alpha);

    /// <summary>The camera sees through it in this frame.</summary>
    public void UpdateObject(SceneObject obj)
    {
        if (MaterialOf(obj) is not { } material)
            return;

        if (objects.TryGetValue(material, out var record))
            record.fadeoutTimer = 0;
        else
            objects.Add(material, new() { originalAlpha = material.Colour.A });
    }

    protected override void OnFrame()
    {
        foreach (var (material, record) in objects)
        {
            record.fadeoutTimer += Time.Delta;
            bool isReported = record.fadeoutTimer <= fadeoutTimerMax;
            var (goal, smoothTime) = isReported ? (TransparencyMax, TransparencyFadeIn) : (record.originalAlpha, TransparencyFadeOut);
            float alpha = Maths.SmoothDamp(material.Colour.A, goal, ref record.fadeVelocity, smoothTime, Time.Delta);

            bool isBack = !isReported && MathF.Abs(alpha - goal) < AlphaTolerance;
            SetAlpha(material, isBack ? goal : alpha);
            if (isBack)
                objects.Remove(material);
        }
    }

    protected override void OnQuit() => RestoreAll();

    protected override void OnDestroy() => RestoreAll();

    static Material? MaterialOf(SceneObject obj) => obj.Get<MeshRenderer>()?.Material;

    static void SetAlpha(Material? material, float alpha) => material?.Colour = material.Colour.WithAlpha(alpha);

    void RestoreAll()
    {
        foreach (var (material, record) in objects)
            SetAlpha(material, record.originalAlpha);
        objects.Clear();
    }

    sealed class TransObject
    {
        public float originalAlpha, fadeoutTimer, fadeVelocity;
    }
}
