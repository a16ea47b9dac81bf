/*
 * Keeps one current character and answers questions about it, such as its weapon and whether an
 * enemy has a clear line to it. At creation it spawns the scene character's ragdoll and
 * initialises that character. A swap in either direction runs in three steps: Dismiss clears the
 * old character away and returns its pose, the Player and ragdoll fields change, and TakeOver
 * connects managers, UI and camera to the new one. Both outer steps work on whatever Player
 * returns at that moment, so their order around the assignment matters.
 */
using Game.Character.CharacterController;
using Game.GlobalComponent.Qwest;
using Game.Shop;
using Game.Weapons;

namespace Game.Character;

/// <summary>Knows who the player is, and swaps the scene's own character for another and back.</summary>
public sealed class PlayerManager : Manager<PlayerManager>
{
    /// <summary>What hides the player from view.</summary>
    public LayerMask PlayerSignlineMask;

    /// <summary>In metres.</summary>
    public float PlayerSignlineRadius;

    /// <summary>
    /// The first is kept for the return to the scene's character. The second belongs to the current
    /// character, and null makes PlayerRagdoll spawn one on the next read.
    /// </summary>
    SceneObject? defaultRagdoll, playerRagdoll;

    /// <summary>The character that the scene starts with. It is hidden, never destroyed, while another is played.</summary>
    public Player DefaulPlayer => field ??= Scenes.Find<Player>() ?? throw new InvalidOperationException("The scene has no player");

    /// <summary>
    /// Until the first swap the field is null and the scene's character answers.
    /// </summary>
    public Player Player { get => field ?? DefaulPlayer; private set; }
    public AnimationController AnimationController => Player.animController;
    public AnimationController DefaulAnimationController => DefaulPlayer.animController;
    public WeaponController WeaponController => Player.WeaponController;
    public WeaponController DefaultWeaponController => DefaulPlayer.WeaponController;
    public StuffHelper? DefaultStuffHelper => DefaulPlayer.Object.GetInChildren<StuffHelper>(includeInactive: true);
    public StuffHelper? DefaultRagdollStuffHelper => defaultRagdoll?.GetInChildren<StuffHelper>(includeInactive: true);

    public bool PlayerIsDefault => Player == DefaulPlayer;
    public bool IsOriginalPlayer => PlayerIsDefault;
    public bool IsGettingInOrOut => AnimationController.IsGettingInOrOut;
    public bool WeaponIsRecharging => WeaponController.CurrentWeapon is RangedWeapon { IsRecharging: true };

    /// <summary>Inactive except while the player is down.</summary>
    public SceneObject PlayerRagdoll => playerRagdoll ??= Player.Ragdoll!.Spawn(active: false);

    /// <summary>What enemies aim at.</summary>
    public HitEntity PlayerAsTarget =>
        Player.InitiatedDriverStatus ?? Player.CurrentRagdoll?.GetInChildren<RagdollDamageReciever>() ?? (HitEntity)Player;

    public PlayerSetuperHelper GetDefaultHelper() => DefaulPlayer.Require<PlayerSetuperHelper>();

    public bool OnPlayerSignline(Transform target) => !Physics.Linecast(Player.Transform.Position, target.Position, PlayerSignlineMask);

    public bool OnPlayerSignline(HitEntity target) => OnPlayerSignline(target, PlayerSignlineRadius);

    /// <summary>Only the first stretch of the line from the player is looked at.</summary>
    public bool OnPlayerSignline(HitEntity target, float maxDistance)
    {
        var from = Player.Transform.Position + Player.NPCShootVectorOffset;
        var line = target.Transform.Position + target.NPCShootVectorOffset - from;
        // With a target 50 m away and a maxDistance of 20, only the first 20 m are tested, so a
        // wall at 30 m does not hide it.
        return !Physics.Raycast(from, line, MathF.Min(line.Length(), maxDistance), PlayerSignlineMask);
    }

    public void SwitchPlayer(Template template)
    {
        // Must run before Player is assigned, or it would dismiss the newcomer.
        var (position, rotation) = Dismiss();
        Player = template.Spawn(position, rotation).Require<Player>();
        // Otherwise PlayerRagdoll would go on returning the ragdoll of the dismissed character.
        playerRagdoll = null;
        TakeOver();
    }

    public void ResetPlayer()
    {
        if (IsOriginalPlayer)
            return;

        var (position, rotation) = Dismiss();
        (Player, playerRagdoll) = (DefaulPlayer, defaultRagdoll);
        Player.Transform.SetPose(position, rotation);
        Player.Object.SetActive(true);
        Player.ResetMoveState();
        AnimationController.Reset();
        TakeOver();
    }

    protected override void OnCreate()
    {
        // Reading the property spawns the ragdoll, and Player is still the scene's character here.
        defaultRagdoll = PlayerRagdoll;
        GetDefaultHelper().Initializer.Initialaize();
    }

    /// <summary>Takes the current character out of the scene, and returns where it stood.</summary>
    (Vector3 Position, Quaternion Rotation) Dismiss()
    {
        Player.Get<Vehicle.Transformer>()?.ResetToRobotForm();
        PlayerInteractionsManager.Current?.InstantExitVehicle();
        PlayerInteractionsManager.Current?.ResetLastDrivableVehicle();
        Player.EndExit();
        Player.ResetRagdoll();
        // Drops pitch and roll, so the successor takes over only the heading and stands upright.
        Player.ResetRotation();
        Player.Object.SetActive(false);
        playerRagdoll?.SetActive(false);
        // The scene's character and its ragdoll are only hidden, because ResetPlayer brings both
        // back.
        if (!PlayerIsDefault)
        {
            WeaponController.Deinitialization();
            Player.Object.Destroy();
            playerRagdoll?.Destroy();
        }
        return (Player.Transform.Position, Player.Transform.Rotation);
    }

    void TakeOver()
    {
        var helper = Player.Require<PlayerSetuperHelper>();
        PlayerSetuper.SetUpManagers(helper);
        PlayerSetuper.SetUpUI(helper, GetDefaultHelper());
        // This also runs on each return to the scene's character, and it refills health to the
        // maximum.
        helper.Initializer.Initialaize();

        var cameras = CameraManager.Instance;
        cameras.ActivateModeOnStart = cameras.GetCameraModeByType(helper.CameraModeType);
        CameraCollision.Current?.SetCollisionConfig(helper.CollisionConfigName);
        cameras.ResetCameraMode();

        GameEventManager.Current?.RefreshQwestArrow();
        DefaulPlayer.Object.GetInChildren<SuperKick>(includeInactive: true)?.Reset();
        Player.Get<DontGoThroughThings>()?.SetPrevPostion();
        Player.ResetControlsPanel();
    }
}
