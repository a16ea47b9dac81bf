/*
 * Multiplies the recorded ground and air speeds by one factor, so RecordOriginals must run before
 * the other two overrides, which write to the controller it stores.
 */
using Game.Character.CharacterController;

namespace Game.Effects;

/// <summary>Makes the player faster, on the ground and in a jump.</summary>
public sealed class SpeedBurstCombo : BaseComboEffect
{
    public float SpeedPercentPerStack = 10;

    AnimationController motor = null!;
    Vector2 originalSpeedMults;
    float originalAirSpeed;

    protected override void RecordOriginals()
    {
        motor = CurrentPlayer.animController;
        (originalSpeedMults, originalAirSpeed) = (motor.SpeedMults, motor.AirSpeed);
    }

    protected override void AddStackEffect() => SetPace(Boost(SpeedPercentPerStack));

    protected override void ClearStacksEffects() => SetPace(1);

    /// <summary>
    /// Starts from the recorded speeds, not the current ones, so repeated calls don't compound and
    /// 1 restores them.
    /// </summary>
    void SetPace(float factor) => (motor.SpeedMults, motor.AirSpeed) = (originalSpeedMults * factor, originalAirSpeed * factor);
}
