using Game.Character;

namespace Game.Vehicle;

/// <summary>The two-legged mech: it turns a quarter or about on a button, with a sound of its own for each.</summary>
public sealed class MechBigfootController : MechController
{
    const float turnBackInputValue = -0.8f;

    public AudioClip? toSideRotation, toBackRotation;

    public override void Init(DrivableVehicle vehicle)
    {
        base.Init(vehicle);
        MechControlPanel.Instance.EnableToSideRotationButtons();
    }

    protected override void Footsteps()
    {
        if ((inputs.right90 || inputs.left90) && timerForSpecialSound <= 0)
            PlaySpecial(toSideRotation);
        if (inputs.move.Y <= turnBackInputValue && timerForSpecialSound <= 0)
            PlaySpecial(toBackRotation);
        base.Footsteps();
    }
}
