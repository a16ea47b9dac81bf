using IKanimations;

namespace Game.Shop;

/// <summary>Puts the dummy's left hand on the grip of a two-handed weapon that it shows, over whatever its pose does with that arm.</summary>
public sealed class PreviewIKHandler : Component
{
    public float ikWeightHand = 1, ikWeightElbow = 1;

    /// <summary>A weapon with a grip for the left hand is shown.</summary>
    public bool DoIKAnimation { get; private set; }

    public required Transform leftIKHandTarget, leftIKHandHint;

    /// <summary>The left arm, from the shoulder's end to the wrist.</summary>
    public required Transform UpperArm, Forearm, Hand;

    PreviewHandTarget? grip;

    internal bool IsHeldBy(PreviewHandTarget target) => grip == target;

    public void TurnThisShitOn(PreviewHandTarget from) => (DoIKAnimation, grip) = (true, from);

    public void TurnThisShitOff() => (DoIKAnimation, grip) = (false, null);

    // After the pose of this frame, which the frame hooks set, and before the picture.
    protected override void OnAfterFrame()
    {
        if (!DoIKAnimation)
            return;

        grip?.Follow();
        var target = Vector3.Lerp(Hand.Position, leftIKHandTarget.Position, ikWeightHand);
        Limbs.Reach(UpperArm, Forearm, Hand, target, leftIKHandHint.Position, ikWeightElbow * ikWeightHand);
    }
}
