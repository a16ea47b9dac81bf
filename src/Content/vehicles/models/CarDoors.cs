using static Content.People.DrivingClips;

namespace Content.Vehicles;

/// <summary>Swings a door open and shut again, in time with whoever gets in or out.</summary>
public static class CarDoors
{
    public const string Left = "LeftDoor", Right = "RightDoor";

    const float WideOpen = 62;

    static readonly Skeleton Rig = new((Left, null, default), (Right, null, default));

    public static StateMachine Machine { get; } = Build();

    static StateMachine Build()
    {
        var machine = new StateMachine(Rig);
        foreach (var (door, trigger, way) in new[] { (Left, "LeftOpen", 1), (Right, "RightOpen", -1) })
        {
            var layer = machine.AddLayer(door);
            var shut = layer.Add("Shut", AnimationClip.Still("Shut", new Posture(Rig)));
            AddSwing("Entering", When.On("EnterInCar"), opensAt: 0.15f);
            AddSwing("Leaving", When.Off("EnterInCar"), opensAt: 0);

            void AddSwing(string name, When condition, float opensAt)
            {
                var swing = layer.Add(name, new AnimationClip(name, DoorSeconds,
                    phase => new Posture(Rig).Turn(door, 0, way * WideOpen * Opening(phase * DoorSeconds, opensAt), 0)));
                layer.FromAny(swing, 0, When.Fired(trigger), condition);
                swing.To(shut, 0).After(1);
            }
        }
        machine.Base.Add("Still");
        return machine;
    }

    /// <summary>It eases open, and gathers speed until it slams.</summary>
    static float Opening(float seconds, float opensAt)
    {
        float closing = Maths.InverseLerp(DoorSeconds - 0.35f, DoorSeconds - 0.05f, seconds);
        return Maths.SmoothStep(0, 1, (seconds - opensAt) / 0.35f) * (1 - closing * closing);
    }
}
