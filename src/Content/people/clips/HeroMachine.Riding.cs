using static Game.Character.HumanParameters;
using Kind = Game.Vehicle.VehicleType;
using Parameter = Game.Character.HumanParameters;

namespace Content.People;

// Onto a motorcycle from either side, and up into a helicopter or a plane; off again, and leaping clear of them in the air.
public sealed partial class HeroMachine
{
    /// <summary>Added to a vehicle's kind to name its way out.</summary>
    const int Leaving = 100;

    void AddRiding()
    {
        When fromRight = When.On(CharacterLeftFromVehicle), fromLeft = When.Off(CharacterLeftFromVehicle);
        AddWayIn(Kind.Motorbike, ("MountFromRight", DrivingClips.MountFromRight, fromRight), ("Mount", DrivingClips.Mount, fromLeft));

        // A motorcycle lets its rider off on the side away from the one that the rules name.
        AddWayOut(Kind.Motorbike, ("DismountToRight", DrivingClips.DismountToRight, fromLeft), ("Dismount", DrivingClips.Dismount, fromRight));
        foreach (var kind in (ReadOnlySpan<Kind>)[Kind.Copter, Kind.Aircraft])
        {
            AddWayIn(kind, ($"ClimbInto{kind}", DrivingClips.ClimbIn, When.That(static _ => true)));
            AddWayOut(kind, ($"ClimbOutOf{kind}", DrivingClips.ClimbOut, When.That(static _ => true)));
        }
    }

    void AddWayIn(Kind kind, params (string Name, AnimationClip Clip, When Side)[] ways)
    {
        foreach (var (name, clip, side) in ways)
            Base.FromAny(Base.Add(name, clip), 0.15f, When.Fired(GetIn), When.Is(Parameter.VehicleType, (int)kind), side);
    }

    /// <summary>Each starts in the seat, so none of them fades. A leap hands on to the air as soon as it is clear.</summary>
    void AddWayOut(Kind kind, params (string Name, AnimationClip Clip, When Side)[] ways)
    {
        var leaving = When.Is(Parameter.VehicleType, (int)kind + Leaving);
        var leap = Base.Add($"LeapFrom{kind}", DrivingClips.Leap);
        Base.FromAny(leap, 0, When.Fired(GetOut), leaving, When.On(JumpOut));
        HandBack(leap, after: 0.5f);
        foreach (var (name, clip, side) in ways)
        {
            var step = Base.Add(name, clip);
            Base.FromAny(step, 0, When.Fired(GetOut), leaving, side);
            HandBack(step, after: 0.95f);
            HandBack(step, FreeAfter, When.That(animator => MathF.Abs(animator.GetFloat(Forward)) > 0.1f || CalledFor(animator) != grounded));
        }
    }
}
