/*
 * Turns short tables of numbers into the text of six camera configurations. Each table wraps a
 * fresh configuration in a Tuned, which loads the built-in values and then overwrites some of
 * them, first for all modes and then for single ones. The overwriting is done by Setting
 * delegates, which the small helpers such as Framing and Pitches build and which run only when
 * Tuned hands them a configuration and a mode. Later writes win, so the order of the calls in a
 * chain matters. Documents collects the results as pairs of name and text.
 */
using Game.Character;

namespace Content.Cameras;

/// <summary>
/// How the cameras differ from their built-in tables. The game reads the documents under "resources/Config", which
/// <c>./workbench.sh bake</c> writes from this. Lengths are in metres; a pitch looks down when it is positive.
/// </summary>
public static class CameraTuning
{
    /// <summary>
    /// The six configurations are built anew at each call, but their text is made only as the
    /// result is enumerated, and again at each further enumeration.
    /// </summary>
    public static IEnumerable<(string Name, string Text)> Documents() =>
        new[] { OnFoot(), Giant(), Driving(), Flying(), Dead(), Collision() }.Select(static tuned => tuned.Document);

    /// <summary>
    /// A mode names only what differs from All. "Aim" comes closer, from 3.5 to 2.4, and stops both
    /// kinds of following, yet keeps the pitches -60, 6 and 75. A transition of 0.7 here lasts
    /// about 0.35 seconds of game time, as the configuration's clock runs twice as fast.
    /// </summary>
    static Tuned OnFoot() => new Tuned(new ThirdPersonConfig())
        .All(Framing(60, 3.5f, new(0.4f, 1.6f, 0)), Pitches(-60, 6, 75), Following(0.9f, 0.06f), TransitionSeconds(0.7f))
        .Mode("Crouch", Framing(55, 2.9f, new(0.35f, 1.15f, 0)))
        .Mode("Sprint", Framing(69, 2.8f, new(0.2f, 1.55f, 0)), TransitionSeconds(1.1f))
        .Mode("Aim", Framing(45, 2.4f, new(0.65f, 1.62f, 0)), Turning(5, 3.5f), Following(0, 0), TransitionSeconds(0.35f))
        .Mode("MeleeAim", Framing(54, 3.4f, new(0.5f, 1.5f, 0)), Following(0, 0))
        .Mode("Ragdoll", Framing(62, 4.2f, new(0, 0.5f, 0)), Pitches(12, 25, 75), Following(0, 0.3f))
        .Mode("WallClimb", Framing(66, 4.2f, new(0, 1.5f, 0)), Pitches(-70, -10, 75), Following(0, 0), TransitionSeconds(1))
        .Mode("BigFoot", Framing(60, 10, new(0, 6.3f, 0)), Following(0, 0.06f))
        .Mode("MechSpider", Framing(60, 9, new(0, 4, 0)), Following(0, 0.06f))
        .Mode("Cabin", Framing(62, 10, new(0, 2.6f, 0)), Pitches(-40, 14, 75), Following(0, 0.06f), TransitionSeconds(1.5f))
        .Mode("SuperFly", Framing(64, 3.4f, new(0.3f, 1.8f, 0)), Pitches(-80, 9, 80), Following(0, 0), TransitionSeconds(1))
        .Mode("SuperFlySprint", Framing(76, 1.6f, new(0, 1.9f, 0)), Pitches(-80, 9, 80), Following(0, 0), TransitionSeconds(1.4f))
        .Mode("SuperFlyNearWalls", Framing(64, 3.4f, new(0, 1.8f, 0)), Pitches(-50, 9, 50), Following(0, 0), TransitionSeconds(1));

    /// <summary>
    /// "Ragdoll" sets no following of its own, so it keeps 0.6 and 0.04 from All, whereas the one
    /// on foot turns the heading's following off.
    /// </summary>
    static Tuned Giant() => new Tuned(new ThirdPersonConfigBIG())
        .All(Framing(60, 8, new(0.6f, 4, 0)), Pitches(-45, 12, 75), Following(0.6f, 0.04f), TransitionSeconds(0.7f))
        .Mode("Sprint", Framing(68, 8, new(0.4f, 4, 0)), TransitionSeconds(1.1f))
        .Mode("Aim", Framing(48, 6, new(1.6f, 4, 0)), Turning(5, 3.5f), Following(0, 0), TransitionSeconds(0.35f))
        .Mode("Ragdoll", Framing(62, 9, new(0, 1, 0)), Pitches(12, 25, 75));

    // "Spring" stays 0: speed is measured from the followed point, and any smoothing would inflate it.
    static Tuned Driving() => new Tuned(new CarConfig())
        .All(Framing(64, 7, new(0, 1.9f, 0)), Pitches(-12, 11, 70), Chasing(rollback: 0.007f, fromKmh: 12, afterSeconds: 1))
        .Mode("Bike", Framing(66, 3.8f, new(0, 1.6f, 0)))
        .Mode("Tank", Framing(60, 9, new(0, 3.6f, 0)), Pitches(-20, 8, 60), Chasing(rollback: 0.005f, fromKmh: 20, afterSeconds: 3))
        .Mode("Helicopter", Framing(64, 12, new(0, 6, 0)), Pitches(-40, 12, 75), Chasing(rollback: 0.012f, fromKmh: 30, afterSeconds: 1.5f));

    // High and to one side, or the hero would hide the rope that pulls him.
    static Tuned Flying() => new Tuned(new FlyConfig())
        .All(Framing(70, 3.2f, new(0.5f, 2.15f, 0)), Pitches(-50, 0, 40), Chasing(rollback: 0.01f, fromKmh: 20, afterSeconds: 1.2f));

    static Tuned Dead() => new Tuned(new DeadConfig())
        .All(Framing(55, 4.5f, new(0, 0.4f, 0)), Set(("RotationSpeed", 0.3f), ("Angle", 42)));

    // The head is put above the hero's own, so that a camera with its back to a wall looks over it and not into it.
    static Tuned Collision() => new Tuned(new CollisionConfig())
        .All(Set(("ClipSpeed", 0.5f), ("ReturnSpeed", 0.07f), ("ReturnTargetSpeed", 0.25f), ("NearClipPlane", 0.3f), ("HeadOffset", 2.05f)))
        .Mode("Transformer", Set(("HeadOffset", 4.6f)));

    /// <summary>
    /// The offset is a vector and cannot go through Set, so a second delegate is joined on with +.
    /// Both then run, in that order, for the same configuration and mode.
    /// </summary>
    static Setting Framing(float fieldOfView, float distance, Vector3 offset) =>
        Set(("FOV", fieldOfView), ("Distance", distance)) + ((config, mode) => config.SetVector3(mode, "TargetOffset", offset));

    /// <summary>
    /// Looking up is negative, so the highest view is the minimum. On foot, -60, 6 and 75 allow 60
    /// degrees up and 75 down, with a rest at 6 down. Keep the three in ascending order.
    /// </summary>
    static Setting Pitches(float highest, float resting, float lowest) =>
        Set(("RotationYMin", highest), ("DefaultYRotation", resting), ("RotationYMax", lowest));

    static Setting Turning(float sideways, float vertically) => Set(("RotationSpeedX", sideways), ("RotationSpeedY", vertically));

    static Setting Following(float heading, float pitch) => Set(("FollowCoef", heading), ("AutoYRotation", pitch));

    /// <summary>
    /// The three arguments vary by vehicle; the turning speeds 30 and 160 are shared, so changing
    /// them affects driving and flying alike.
    /// </summary>
    static Setting Chasing(float rollback, float fromKmh, float afterSeconds) => Set(
        ("SpeedRollback", rollback), ("WhenRotateSpeed", fromKmh), ("AutoResetTimeout", afterSeconds),
        ("AutoTurnMinSpeed", 30), ("AutoTurnMaxSpeed", 160));

    /// <summary>On the configuration's own clock, which runs at twice the speed of the game's.</summary>
    static Setting TransitionSeconds(float seconds) => (config, mode) => config.Transitions[mode] = seconds;

    /// <summary>
    /// Nothing is written until the returned delegate runs. The rows are then applied in order, so
    /// a repeated key keeps its last value.
    /// </summary>
    static Setting Set(params (string Key, float Value)[] values) =>
        (config, mode) => Array.ForEach(values, row => config.SetFloat(mode, row.Key, row.Value));

    /// <summary>
    /// It returns nothing, so settings can be added together without losing a result.
    /// </summary>
    delegate void Setting(Config config, string mode);

    sealed class Tuned
    {
        readonly Config config;

        public Tuned(Config config)
        {
            // The built-in table is loaded before any setting is applied; loaded later, it could
            // undo them. Values that no setting touches stay as built in.
            this.config = config;
            config.LoadBuiltIn();
        }

        public (string Name, string Text) Document => (config.ResourceName, config.ToDocument());

        /// <summary>
        /// Call this before Mode, or it overwrites the values that single modes were given.
        /// </summary>
        public Tuned All(params Setting[] settings)
        {
            // The keys are walked while settings write, so a setting should change values within a
            // mode and not add a mode.
            foreach (string mode in config.Params.Keys)
                Mode(mode, settings);
            return this;
        }

        public Tuned Mode(string mode, params Setting[] settings)
        {
            foreach (var setting in settings)
                setting(config, mode);
            return this;
        }
    }
}
