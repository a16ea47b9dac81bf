using Game.Character;
using Game.Character.CameraEffects;
using Game.Character.Utils;

namespace Content.Cameras;

/// <summary>The game's camera: its input, collision, modes and effects. The modes' numbers are in <see cref="CameraTuning"/>.</summary>
public static class CameraRig
{
    /// <summary>Further modes may be added under the manager's parent until the scene is built.</summary>
    public static CameraManager Build(Transform target)
    {
        var root = new SceneObject(CameraInstance.RootName);
        var input = root.AddChild("CameraInput");
        input.Add<ThirdPersonInput>();
        input.Add(new InputManager { InputPreset = InputPreset.ThirdPerson });

        var collision = root.AddChild("CameraCollision");
        var collisionConfig = collision.Add<CollisionConfig>();
        collision.Add<CameraCollision>();

        var driver = root.AddChild("CameraManager");
        var manager = driver.Add(new CameraManager
        {
            ViewCamera = AddView(driver, target),
            CameraTarget = target,
            ActivateModeOnStart = AddOnFoot<ThirdPersonConfig, ThirdPersonCameraMode>(root),
            NormalTransitionSpeed = 0.3f,
            NormalTransitionTimeMax = 0.6f,
        });
        AddEffects(driver);
        AddOnFoot<ThirdPersonConfigBIG, ThirdPersonCameraModeBIG>(root);
        AddMode<CarConfig>(root, new VehicleCameraMode());
        AddMode<FlyConfig>(root, new FlyCameraMode());
        AddMode<DeadConfig>(root, new DeadCameraMode());
        AddMode<LookAtConfig>(root, new LookAtCameraMode());

        // Ready for a scene that wants to show the city from above or turn about a thing.
        AddMode<OrbitConfig>(root, new OrbitCameraMode());
        AddMode<RPGConfig>(root, new RPGCameraMode());
        AddMode<RTSConfig>(root, new RTSCameraMode());

        // The player's manager chooses a mode and a collision configuration while it is created.
        Construction.CreateFirst(collisionConfig, manager);
        return manager;
    }

    public static CameraMode AddMode<TConfig>(SceneObject root, CameraMode mode) where TConfig : Config, new()
    {
        var holder = root.AddChild(mode.Type.ToString());
        holder.Add<TConfig>();
        return holder.Add(mode);
    }

    static CameraMode AddOnFoot<TConfig, TMode>(SceneObject root) where TConfig : Config, new() where TMode : ThirdPersonCameraMode, new()
    {
        var mode = AddMode<TConfig>(root, new TMode { AutoReset = false });
        mode.Object.Add<SwingBackForThumbs>();
        return mode;
    }

    static Camera AddView(SceneObject driver, Transform target)
    {
        var view = driver.AddChild("Main Camera");
        view.Tag = Camera.MainTag;
        view.Transform.SetPose(target.TransformPoint(new(0.4f, 2, -3.5f)), target.Rotation * Quaternion.Euler(6, 0, 0));
        return view.Add<Camera>();
    }

    static void AddEffects(SceneObject driver)
    {
        driver.Add<EffectManager>();
        driver.Add(new SprintShake { Size = 1.6f, Speed = 45, Length = 3, FadeIn = 0.4f, FadeOut = 0.2f });
        driver.Add(new Earthquake { Size = 12, Speed = 160, Length = 3 });
        driver.Add(new FireKick { KickTime = 0.05f, KickAngle = 1, Length = 0.3f });
        driver.Add(new Yes { Angle = 5, Length = 1.5f });
        driver.Add(new No { Angle = 6, Length = 1.5f });

        // A spring has its whole effect only between the fades, so these start without one.
        driver.Add(new Fall { Mass = 1, Strength = 140, Damping = 13, Force = 2.4f, ForceFrames = 3, Length = 0.8f, FadeIn = 0, FadeOut = 0.1f });
        driver.Add(new Stomp { Mass = 1, Distance = 0.2f, Strength = 400, Damping = 9, FadeIn = 0, FadeOut = 0.2f });
        driver.Add(new ExplosionCFX { Mass = 1, Distance = -0.4f, Strength = 300, Damping = 9, Size = 14, Speed = 220, FadeIn = 0 });
    }
}
