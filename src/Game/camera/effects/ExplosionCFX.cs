namespace Game.Character.CameraEffects;

/// <summary>Shakes the view, and rocks the camera along the line to a blast.</summary>
public sealed class ExplosionCFX : SpringEffect
{
    /// <summary>Where the blast is.</summary>
    public Vector3 position;

    /// <summary>Of the shake, as in <see cref="ShakeEffect"/>.</summary>
    public float Size = 1, Speed = 10;

    Vector3 towardsBlast;

    protected override void OnPlay()
    {
        base.OnPlay();
        towardsBlast = (position - View.Position).Normalized;
    }

    protected override void OnUpdate()
    {
        Tilt(SmoothRandom.GetVector3(Speed) * (Size * FadeWeight));
        base.OnUpdate();
    }

    protected override Vector3 Push(float displacement) => towardsBlast * displacement;
}
