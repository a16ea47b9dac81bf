/*
 * Points the camera and minimap at a character, passes it the on-screen controls that the default
 * character holds, and swaps its visible model. SetUpUI hands over existing buttons and bars
 * instead of creating new ones, so the default character must have its own set before the call,
 * and both share it afterwards. Which controls appear depends on the abilities and transformation
 * panels in the helper. No state is kept between calls.
 */
using Game.UI;

namespace Game.Character;

/// <summary>Binds the scene's camera and screen to a playable character.</summary>
public static class PlayerSetuper
{
    const string GroundControls = "Canvas/Game/Controls/Character/OnGroundControls/";
    /// <summary>
    /// Both SwitchModel placeholders and sides go through this path: side R gives shoulder.R down
    /// to hand.R.
    /// </summary>
    const string Arm = "metarig/hips/spine/chest/shoulder.{0}/upper_arm.{0}/forearm.{0}/hand.{0}";

    static readonly ControlsType[] AllControlsPanels =
        [ControlsType.Moto, ControlsType.Car, ControlsType.Copter, ControlsType.Mech, ControlsType.Mech, ControlsType.Tank];

    static readonly (string Side, string Name)[] Placeholders =
        [("R", "WeaponsPlaceholder"), ("R", "HookPlaceholder"), ("L", "LeftWeaponsPlaceholder")];

    public static void SetUpManagers(PlayerSetuperHelper helper)
    {
        CameraManager.Instance.SetCameraTarget(helper.Transform);
        MiniMap.Current?.SetTarget(helper.Transform);
    }

    /// <summary>Hands the default character's buttons and bars over to another.</summary>
    /// <param name="screen">The root of the game's screen, if it is not the scene's.</param>
    public static void SetUpUI(PlayerSetuperHelper helper, PlayerSetuperHelper defaultHelper, SceneObject? screen = null)
    {
        var (motor, defaultMotor) = (helper.AnimationController, defaultHelper.AnimationController);
        motor.SprintButton = defaultMotor.SprintButton;
        motor.SprintButton?.SetActive(true);
        // Shown switches the default character's own buttons and returns the same array. Rope and
        // flight each need the helper's flag and the motor's together.
        motor.ShootRopeButtons = Shown(defaultMotor.ShootRopeButtons, helper.Rope && motor.useRope);
        motor.FlyInputs = Shown(defaultMotor.FlyInputs, helper.SuperFly && motor.UseSuperFly);

        var (weapons, defaultWeapons) = (helper.WeaponController, defaultHelper.WeaponController);
        (weapons.AmmoText, weapons.WeaponImage) = (defaultWeapons.AmmoText, defaultWeapons.WeaponImage);
        // Inactive children count here, but the receiving character's SuperKick is found only if
        // active; without one, nothing is assigned.
        var kickButton = defaultHelper.Object.GetInChildren<SuperKick>(includeInactive: true)?.SuperKickButton;
        helper.Object.GetInChildren<SuperKick>()?.SuperKickButton = kickButton;

        var (player, defaultPlayer) = (helper.PlayerScript, defaultHelper.PlayerScript);
        player.Health.StatDisplay = defaultPlayer.Health.StatDisplay;
        player.stats.stamina.StatDisplay = defaultPlayer.stats.stamina.StatDisplay;

        // With neither a given screen nor a UIGame in the scene, the vehicle panels stay untouched
        // too.
        if ((screen ?? Scenes.Find<UIGame>()?.Object) is { } root)
            OfferDoorsOrTransformation(root.Transform, helper.TransformationControlsPanels);
    }

    /// <summary>Gives a character another visible model, which takes over whatever the hands hold. The old one is left to the caller.</summary>
    public static SceneObject SwitchModel(PlayerSetuperHelper helper, Template newModelPrefab, SceneObject oldModelInstance)
    {
        var old = oldModelInstance.Transform;
        var model = newModelPrefab.Spawn(old.Position, old.Rotation, old.Parent);
        foreach (var (side, name) in Placeholders)
        {
            string hand = Arm.Replace("{0}", side, StringComparison.Ordinal);
            // The new model's own placeholder goes at once, so the hand never holds two of one
            // name. The old one keeps its local pose, and so sits in the new hand as it did in the
            // old.
            model.Transform.Find($"{hand}/{name}")?.Object.DestroyNow();
            old.Find($"{hand}/{name}")?.SetParent(model.Transform.Find(hand), keepWorldPose: false);
        }

        helper.AnimationController.CharacterModel = model;
        helper.PlayerScript.SetRootModel(model);
        helper.Require<Animator>().Model = model.Transform;
        return model;
    }

    static SceneObject[] Shown(SceneObject[] buttons, bool shown)
    {
        foreach (var button in buttons)
            button.SetActive(shown);
        return buttons;
    }

    /// <summary>A character that turns into vehicles does not get into them.</summary>
    static void OfferDoorsOrTransformation(Transform screen, ControlsType[] transformations)
    {
        // With only Car listed, Transformation shows on the ground controls and the Car panel,
        // while GetInButton and each GetOutButton are hidden. An empty array gives the reverse.
        bool transforms = transformations.Length > 0;
        screen.Find(GroundControls + "Transformation")?.Object.SetActive(transforms);
        screen.Find(GroundControls + "GetInButton")?.Object.SetActive(!transforms);
        foreach (var kind in AllControlsPanels)
        {
            var panel = ControlsPanelManager.Current?.GetControlPanel(kind);
            panel?.Find("Transformation")?.Object.SetActive(transformations.Contains(kind));
            panel?.Find("GetOutButton")?.Object.SetActive(!transforms);
        }
    }
}
