/*
 * Checks that a rider's four arm bones turn with the handlebar. The steering share is the bar
 * angle divided by MaxSteeringAngle and held between -1 and 1: 12.5 / 25 gives 0.5, and 40 stops
 * at 1.
 */
using Game.Vehicle;

namespace Tests;

public sealed class RiderArmPoseTests : WorldTest
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(12.5f, 0.5f)]
    [InlineData(40, 1)]
    [InlineData(-25, -1)]
    public void TheArmsFollowTheBarsBetweenTheirPosesAndNoFurther(float barAngle, float share)
    {
        var rider = new SceneObject("Rider");
        var bar = rider.AddChild("Bar").Transform;
        var bones = Enumerable.Range(0, 4).Select(i => rider.AddChild($"Bone{i}").Transform).ToArray();
        var spine = rider.AddChild("Spine").Transform;
        spine.LocalEulerAngles = new(5, 0, 0);
        var pose = rider.Add(new MotorcicleHandsPositionController { SteeringWheel = bar, MaxSteeringAngle = 25 });
        pose.SetArms(bones[0], bones[1], bones[2], bones[3]);
        pose.spine.spineTransform = spine;
        foreach (var (bone, i) in bones.Select((bone, i) => (bone, i)))
        {
            // The order must match the SetArms call above, left arm before right and upper arm
            // before forearm.
            var handler = i switch { 0 => pose.LeftArm.Upperarm, 1 => pose.LeftArm.Forearm, 2 => pose.RightArm.Upperarm, _ => pose.RightArm.Forearm };
            (handler.TurnLeftState.rotation, handler.TurnRightState.rotation) = (new(0, -40, 0), new(0, 40, 0));
        }

        bar.LocalEulerAngles = new(0, 0, barAngle);
        Tick();

        Assert.Equal(share, pose.SteeringShare(), 3);
        foreach (var bone in bones)
            Assert.Equal(40 * share, Maths.DeltaAngle(0, bone.LocalEulerAngles.Y), 1);
        // The spine was given a tilt of its own, which the arm pose must leave alone.
        AssertNear(new(5, 0, 0), spine.LocalEulerAngles, 0.01f);
    }
}
