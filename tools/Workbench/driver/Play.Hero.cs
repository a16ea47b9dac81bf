using Game.Character;
using Game.Character.CharacterController;

namespace Workbench;

// Steering the hero as a player does: the mouse points the camera, and W goes that way.
sealed partial class Play
{
    /// <summary>How far the camera turns, sideways and up, for a mouse move as long as the window's longer side.</summary>
    static readonly Vector2 DegreesPerScreen = new Vector2(8, 5) * Maths.Rad2Deg;

    public Player Hero => PlayerManager.Instance.Player;
    public AnimationController Motor => Hero.animController;
    public Vector3 Feet => Hero.Transform.Position;

    /// <summary>The animator's state that is playing or fading in.</summary>
    public string Pose => Hero.Require<Animator>().NextState().Name;

    /// <summary>Arranges a start: the hero stands there, and the camera looks the same way.</summary>
    public void StandAt(Vector3 position, float heading)
    {
        PutAt(position, heading);
        LookAt(position + Quaternion.Euler(0, heading, 0) * Vector3.Forward * 1000);
    }

    /// <summary>Arranges a start: the hero stands there, facing that way, and the camera is left to follow.</summary>
    public void PutAt(Vector3 position, float heading)
    {
        Hero.Transform.SetPose(position, Quaternion.Euler(0, heading, 0));
        Hero.rigidbody.Velocity = Vector3.Zero;
        Hero.Require<DontGoThroughThings>().SetPrevPostion();
        Pass(0.5f);
    }

    /// <summary>Puts the middle of the screen on a point.</summary>
    public void LookAt(Vector3 point) => Until($"the camera looks at {point}", () => NudgeViewTowards(point) < 0.5f, withinSeconds: 5);

    /// <summary>Runs or swims until the hero is within a stride of that point of the map.</summary>
    public void RunTo(float x, float z) =>
        GoTowards(() => new(x, Camera.Main!.Transform.Position.Y - 0.15f * DistanceTo(x, z), z), () => DistanceTo(x, z) < 1);

    public void FlyTo(Vector3 point) => GoTowards(() => point, () => Vector3.Distance(Feet, point) < 5);

    public float DistanceTo(float x, float z) => Vector2.Distance(Feet.XZ, new(x, z));

    /// <summary>Moves the mouse part of the way, and returns how many degrees were missing.</summary>
    public float NudgeViewTowards(Vector3 point)
    {
        const float Share = 0.12f;
        var view = Camera.Main!.Transform;
        Vector3 now = view.EulerAngles, wanted = Quaternion.Look(point - view.Position).EulerAngles;
        var missing = new Vector2(Maths.DeltaAngle(now.Y, wanted.Y), -Maths.DeltaAngle(now.X, wanted.X));
        MoveMouseBy(missing * Share / DegreesPerScreen * Math.Max(Screen.Width, Screen.Height));
        return missing.Length();
    }

    /// <summary>Moves the mouse sideways by as much as turns the view that many degrees.</summary>
    public void TurnViewBy(float degrees) => MoveMouseBy(new(degrees / DegreesPerScreen.X * Math.Max(Screen.Width, Screen.Height), 0));

    void GoTowards(Func<Vector3> point, Func<bool> hasArrived)
    {
        // From the hero and not from the camera, which looks past its shoulder.
        Vector3 Ahead() => point() + (Camera.Main!.Transform.Position - Feet).Flat;

        Until("the camera has come round", () => NudgeViewTowards(Ahead()) < 10);
        Down(Key.W);
        Until($"the hero is at {point()}", () =>
        {
            NudgeViewTowards(Ahead());
            return hasArrived();
        }, withinSeconds: 60);
        Up(Key.W);
    }
}
