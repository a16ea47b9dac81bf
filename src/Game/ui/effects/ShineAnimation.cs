namespace Game.UI;

/// <summary>Sweeps the <see cref="UIColorShine"/> of its object across, again and again, also in a pause.</summary>
public sealed class ShineAnimation : Component
{
    /// <summary>The stripe's position over one sweep.</summary>
    public required Curve animCurve;

    /// <summary>Sweeps a second.</summary>
    public float speed = 1;

    float t;

    protected override void OnActivate() => t = 0;

    protected override void OnFrame()
    {
        t += speed * Time.RealDelta;
        if (t > 1)
            t = 0;
        Require<UIColorShine>().shinePositon = animCurve.Evaluate(t);
    }
}
