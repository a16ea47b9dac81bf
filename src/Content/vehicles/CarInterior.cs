/*
 * Builds the detailed version of a car from its design, which Cars attaches to the drivable car as
 * VehicleSpecificPrefab. The cabin is made first, since the doors, lights, steering wheel and
 * painted parts it returns go into CarSpecific, together with two figures that AddDriver poses on
 * the same seat.
 */
using Content.People;
using Game.Vehicle;

namespace Content.Vehicles;

/// <summary>A car as it is shown from close by: with doors that open, brake lights, and the poses of its driver.</summary>
static class CarInterior
{
    public static Template<VehicleSpecific> Of(CarDesign design) => new($"{design.Name}Interior", root =>
    {
        var cabin = CarModel.Cabin(root.AddChild("Cabin"), design);
        root.Add(new CarSpecific
        {
            Name = design.Name,
            Skeleton = AddDriver(root, "Skeleton", DrivingClips.Seated, design.Seat),
            SkeletonDead = AddDriver(root, "SkeletonDead", DrivingClips.Slumped, design.Seat),
            DriverStatusPosition = design.Seat,
            PlayerDriverStatusPosition = design.Seat,
            MaxWidth = design.Size.X,
            MaxHeight = design.Size.Y,
            MaxLength = design.Size.Z,
            ArrowPosOffset = Vector3.Up * (design.Size.Y + 1),
            CarAnimator = cabin.Doors,
            GetOutAnimationTime = DrivingClips.DoorSeconds,
            Taillights = cabin.Taillights,
            SteeringWheel = cabin.SteeringWheel,
            m_Renderers = cabin.Painted,
            EngineSounds = design.Engine.Gears,
            GearShiftSound = design.Engine.Shift,
            BrakeSound = design.Engine.Brake,
            PitchOffset = design.Engine.PitchOffset,
        });
    });

    public static Transform AddDriver(SceneObject root, string name, AnimationClip pose, Vector3 seat)
    {
        var model = root.AddChild(name);
        var hips = HumanSkeleton.Build(model)[(int)HumanBone.Hips];
        pose.Pose(model.Transform, 0);
        // Must follow the pose, which can move the hips. With the hips at (0, 0.9, 0) inside the
        // model and the seat at (-0.4, 0.6, 0.2), the model goes to (-0.4, -0.3, 0.2) and the hips
        // land on the seat. This holds while the model is neither turned nor scaled against its
        // root.
        model.Transform.LocalPosition = seat - model.Transform.InverseTransformPoint(hips.Position);
        return model.Transform;
    }
}
