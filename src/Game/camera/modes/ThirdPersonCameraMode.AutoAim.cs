namespace Game.Character;

// Each time aiming starts, the view is pulled towards the crosshair's target for a moment.
public partial class ThirdPersonCameraMode
{
    public float AutoAimSensitivity = 1;

    /// <summary>Seconds.</summary>
    public float AutoAimDuration = 0.2f;

    float currentAutoAimDuration;

    void AutoAim()
    {
        if (TargetManager.Current is not { UseAutoAim: true } targets || targets.AutoAimTarget is { Object.IsActive: false })
            return;

        bool isPerformed = currentAutoAimDuration >= AutoAimDuration;
        if (targets.AutoAimTarget is not { } victim || !InputManager.GetInput(InputType.Aim, false))
        {
            if (isPerformed)
                currentAutoAimDuration = 0;
        }
        else if (!isPerformed)
        {
            // The way is left at its full length, so a far target pulls harder.
            var way = victim.Position + targets.TargetLocalOffset - View.Position;
            View.Forward = Maths.Lerp(View.Forward, way, AutoAimSensitivity * Time.Delta);
            currentAutoAimDuration += Time.Delta;
        }
    }
}
