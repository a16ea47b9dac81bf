namespace Game.Character;

/// <summary>The camera for gliding and for being pulled along the rope. It tilts with the flight.</summary>
public sealed class FlyCameraMode : ChaseCameraMode
{
    public override Modes.Type Type => Modes.Type.Fly;

    // Within the limits, because a view straight down forgets its heading.
    protected override float RestingPitch =>
        WithinPitchLimits(-MathF.Atan2(FilteredVelocity.Y, FilteredVelocity.Flat.Length()) * Maths.Rad2Deg);

    public override void GameUpdate()
    {
        base.GameUpdate();
        if (IsRigid && Target is { } target)
            targetPos = target.Position;
        if (Time.Delta > 0)
            MeasureVelocity(targetPos);
    }

    public override void PostUpdate()
    {
        base.PostUpdate();
        lastTargetPos = targetPos;
    }
}
