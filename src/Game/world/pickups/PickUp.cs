using Game.Character;
using Game.GlobalComponent;
using Game.UI;
using Game.Vehicle;

namespace Game.PickUps;

/// <summary>A small spinning thing that the player collects by walking or driving into its trigger.</summary>
public class PickUp : Component
{
    const float SpinDegreesPerFrame = 1;

    /// <summary>Seconds between two looks at whether it has been left behind.</summary>
    const float FarCheckPeriod = 2;

    /// <summary>What the save knows a unique pick-up by, so no two may share one and it must never change.</summary>
    public int ID;
    public Transform? RotateCenter;

    readonly SlowUpdateProc farCheck;

    public PickUp() => farCheck = new(ReturnIfLeftBehind, FarCheckPeriod);

    /// <summary>It stands in the city until it is taken, and is gone for good after that.</summary>
    public virtual bool IsUniquePickup() => false;

    /// <summary>Each kind gives what it holds, and then calls this.</summary>
    public virtual void TakePickUp()
    {
        PickUpManager.Instance.OnTakedPickup(this);
        ReturnPickup();
    }

    public void ReturnPickup()
    {
        if (!PoolManager.Instance.ReturnToPool(Object))
            Object.Destroy();
    }

    protected static void Announce(MessageType type, string text) => InGameLogManager.Current?.RegisterNewMessage(type, text);

    protected static void PayWithVipBonus(int money)
    {
        int amount = PlayerInfoManager.Instance.GetAmountWithVipBonus(PlayerInfoType.Money, money);
        Announce(MessageType.Money, $"{amount}");
        PlayerInfoManager.Instance.ChangeInfoValue(PlayerInfoType.Money, amount);
    }

    protected override void OnCreate()
    {
        if (IsUniquePickup())
            PickUpManager.Instance.RegisterUniquePickup(this);
    }

    protected override void OnPhysicsStep() => farCheck.ProceedOnFixedUpdate();

    protected override void OnFrame() => RotateCenter?.Rotate(0, SpinDegreesPerFrame, 0);

    protected override void OnTriggerEnter(Collider other)
    {
        // The player's body and not its sensor, which reaches across a street.
        if (other.Get<Player>() is { Dead: false } || other.Get<VehicleSource>() is { IsPlayerInVehicle: true })
            TakePickUp();
    }

    void ReturnIfLeftBehind()
    {
        if (!IsUniquePickup() && SectorManager.Current?.IsInActiveSector(Transform.Position) == false)
            PoolManager.Instance.ReturnToPool(Object);
    }
}
