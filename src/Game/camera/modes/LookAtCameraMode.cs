namespace Game.Character;

/// <summary>Stays where it is and turns towards a point over a given time. With a target it keeps turning after it.</summary>
public sealed class LookAtCameraMode : CameraMode
{
    /// <summary>How far ahead the camera looks when nothing stands in front of it, in metres.</summary>
    const float EmptyViewDistance = 100;

    /// <summary>The look point's height above the target's feet, in metres.</summary>
    const float TargetHeadHeight = 1;

    /// <summary>The time in which a target that has moved is looked at again, in seconds.</summary>
    const float FollowSeconds = 0.1f;

    const float Epsilon = 1e-5f;

    Vector3 newTarget, oldTarget;
    Quaternion oldRot, newRot;
    float targetTimeoutMax = 1, targetTimeout = -1;
    OnLookAtFinished? finishedCallback;

    public delegate void OnLookAtFinished();

    public override Modes.Type Type => Modes.Type.LookAt;

    /// <summary>A turn is under way.</summary>
    public bool IsTurning => targetTimeout >= 0;

    public override void Init()
    {
        base.Init();
        View.LookAt(cameraTarget);
        (targetTimeoutMax, targetTimeout) = (1, -1);
    }

    public override void OnModeActivate() => ApplyCurrentCamera();

    /// <summary>Takes what the camera looks at now as its look point.</summary>
    public void ApplyCurrentCamera()
    {
        var (from, ahead) = (View.Position, View.Forward);
        cameraTarget = Physics.Raycast(from, ahead, out var hit) ? hit.Point : from + ahead * EmptyViewDistance;
        targetDistance = Vector3.Distance(from, cameraTarget);
    }

    public void LookAt(Vector3 point, float timeout) => LookAt(View.Position, point, timeout);

    public void LookFrom(Vector3 from, float timeout) => LookAt(from, cameraTarget, timeout);

    public void LookAt(Vector3 from, Vector3 point, float timeout)
    {
        (oldTarget, oldRot) = (cameraTarget, View.Rotation);
        (newTarget, newRot) = (point, Quaternion.Look(point - from));
        targetTimeoutMax = targetTimeout = MathF.Max(timeout, 0);
    }

    public void RegisterFinishCallback(OnLookAtFinished callback) => finishedCallback += callback;

    public void UnregisterFinishCallback(OnLookAtFinished callback) => finishedCallback -= callback;

    public override void FixedStepUpdate()
    {
        if (Target is { } target)
            LookAt(target.Position + Vector3.Up * TargetHeadHeight, FollowSeconds);
    }

    public override void PostUpdate()
    {
        UpdateFOV();
        if (targetTimeout < 0)
            return;

        targetTimeout -= Time.Delta;
        float t = targetTimeoutMax < Epsilon ? 1 : 1 - targetTimeout / targetTimeoutMax;
        if (config.GetBool("InterpolateTarget"))
        {
            cameraTarget = Maths.Lerp(oldTarget, newTarget, 2 * Time.Delta);
            View.LookAt(cameraTarget);
        }
        else
        {
            var turned = Maths.Slerp(oldRot, newRot, Utils.Interpolation.LerpS(0, 1, t));
            View.Rotation = Maths.Slerp(View.Rotation, turned, Time.Delta);
        }

        if (targetTimeout < 0)
            finishedCallback?.Invoke();
    }
}
