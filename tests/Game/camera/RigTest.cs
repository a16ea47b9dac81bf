/*
 * Gives camera tests a working rig: the constructor installs the content, builds the rig around
 * Target, adds the first person mode and lets two seconds pass, so a test starts from a settled
 * view. The static properties look up the manager, mode and camera at each use and so follow a
 * switch of mode.
 */
using Content;
using Content.Cameras;
using Game;
using Game.Character;

namespace Tests.Cameras;

/// <summary>The game's own rig, settled behind a target that stands at the origin and faces along z.</summary>
public abstract class RigTest : WorldTest
{
    protected RigTest()
    {
        GameContent.Install();
        Construction.Build(() =>
        {
            var root = CameraRig.Build(Target).Transform.Parent!.Object;
            CameraRig.AddMode<FPSConfig>(root, new FPSCameraMode());
        });
        Pass(2);
    }

    protected static CameraManager Rig => CameraManager.Instance;
    protected static CameraMode Mode => Rig.GetCurrentCameraMode()!;
    protected static Transform View => Rig.ViewCamera.Transform;
    /// <summary>
    /// Measured from 0, the angle is signed, so a heading of 350 degrees reads as -10.
    /// </summary>
    protected static float Heading => Maths.DeltaAngle(0, View.EulerAngles.Y);
    protected static float Pitch => Maths.DeltaAngle(0, View.EulerAngles.X);
    protected static float Distance => Vector3.Distance(View.Position, Mode.LookAtPoint);

    /// <summary>
    /// Set by an initializer, so the target exists before the constructor builds the rig around it.
    /// </summary>
    protected Transform Target { get; } = new SceneObject("Target").Transform;

    /// <summary>A wide wall whose face is this many metres behind the target.</summary>
    protected static BoxCollider WallBehind(float metres)
    {
        var wall = new SceneObject("Wall") { Layer = Layers.SimpleStaticObject };
        // The box is 1 metre thick, hence the extra half: for 2 metres the centre is at -2.5 and
        // the near face at -2.
        wall.Transform.Position = new(0, 0, -metres - 0.5f);
        return wall.Add(new BoxCollider { Size = new(40, 40, 1) });
    }

    protected static void Tune(Config config, string key, float value) => config.SetFloat(config.GetCurrentMode(), key, value);

    protected void Move(Vector3 velocity, float seconds)
    {
        // A remaining part of a tick is rounded up to a whole one. The target moves before each
        // tick, so the rig sees the new position in that same tick.
        for (int i = 0; i < seconds / Time.TickSeconds; i++)
        {
            Target.Position += velocity * Time.TickSeconds;
            Tick();
        }
    }
}
