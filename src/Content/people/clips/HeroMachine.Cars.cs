using static Game.Character.HumanParameters;
using Parameter = Game.Character.HumanParameters;

namespace Content.People;

// The driver's door. In between, the animator is off and the seat holds the pose.
public sealed partial class HeroMachine
{
    const int IntoCar = 0, OutOfCar = 100;

    /// <summary>The share of the get-out after which the rules give control back.</summary>
    const float FreeAfter = 0.7f;

    void AddCarDoors()
    {
        // An instant seat leaves "GetIn" set, so every way in asks for the type as well.
        When entering = When.Is(Parameter.VehicleType, IntoCar), leaving = When.Is(Parameter.VehicleType, OutOfCar);
        var pull = AtDoor("PullDriverOut", DrivingClips.PullOut);
        Base.FromAny(pull, 0.12f, When.Fired(GetIn), entering, When.On(ForceGet));
        pull.To(AtDoor("GetInCarAfterPull", DrivingClips.GetInAfterPull), 0).After(1);
        Base.FromAny(AtDoor("GetInCar", DrivingClips.GetIn), 0.12f, When.Fired(GetIn), entering);

        // These start in the seat, which the state before may know nothing of, so they do not fade.
        AnimatorState jump = AtDoor("JumpOutOfCar", DrivingClips.JumpOut), step = AtDoor("GetOutOfCar", DrivingClips.GetOut);
        Base.FromAny(jump, 0, When.Fired(GetOut), leaving, When.On(JumpOut));
        Base.FromAny(step, 0, When.Fired(GetOut), leaving);
        HandBack(jump, after: 1.05f);
        HandBack(step, after: 0.9f);
        HandBack(step, FreeAfter, When.That(animator => MathF.Abs(animator.GetFloat(Forward)) > 0.1f || CalledFor(animator) != grounded));
    }

    AnimatorState AtDoor(string name, Motion motion) => Base.Add(name, motion).With<SeatFinder>();
}
