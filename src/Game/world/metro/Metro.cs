using Game.Character;
using Game.Character.CharacterController;
using Game.GlobalComponent.Cutscenes;
using Game.UI;

namespace Game.GlobalComponent;

/// <summary>
/// A station. Near its head the metro's button shows; walking down its stairs, or pressing the button, takes the player
/// in. Its origin is the head of the stairs.
/// </summary>
public sealed class Metro : Component
{
    /// <summary>The player is down in the station this far below its origin, in metres.</summary>
    public const float MetroHight = -2;

    /// <summary>Where an arriving player is put.</summary>
    public required Transform EnterPoint;
    public required CutsceneManager MainEnterCutsceneManager, MainExitCutsceneManager;

    /// <summary>Found among the station's children when not set.</summary>
    public MetroMarkForMiniMap? MetroMark;

    public void EnterInMetro(Action callback)
    {
        MetroManager.Instance.CurrentMetro = this;
        MainEnterCutsceneManager.Init(callback, ExitMetroCallback);
    }

    public void ExitFromMetro()
    {
        var manager = MetroManager.Instance;
        (manager.CurrentMetro, manager.TerminusMetro) = (this, null);
        var player = PlayerManager.Instance.Player;
        player.Transform.SetPose(EnterPoint.Position, EnterPoint.Rotation);
        player.rigidbody.Velocity = Vector3.Zero;
        player.Get<DontGoThroughThings>()?.SetPrevPostion();
        MainExitCutsceneManager.Init(ExitMetroCallback, ExitMetroCallback);
    }

    public void ExitMetroCallback() => MetroManager.Instance.InMetro = false;

    /// <summary>The trigger round the head of the stairs offers the button.</summary>
    protected override void OnTriggerStay(Collider other)
    {
        if (IsPlayerOnFoot(other, out _))
            MetroManager.Current?.Approach(this);
    }

    protected override void OnCreate()
    {
        MetroMark ??= Object.GetInChildren<MetroMarkForMiniMap>(includeInactive: true);
        MetroMark?.MainMetro = this;
    }

    protected override void OnFirstFrame() => MetroManager.Instance.RegisterMetro(this);

    /// <summary>Called by the trigger at the foot of the stairs.</summary>
    internal void WalkedIn(Collider other)
    {
        if (IsPlayerOnFoot(other, out var player) && player.Transform.Position.Y - Transform.Position.Y < MetroHight)
        {
            MetroManager.Instance.CurrentMetro = this;
            MetroManager.Instance.GetInMetro();
        }
    }

    static bool IsPlayerOnFoot(Collider other, out Player player)
    {
        player = other.Object.GetInParents<Player>()!;
        return player is { IsFlying: false, Dead: false } && PlayerInteractionsManager.Current is not { inVehicle: true };
    }
}
