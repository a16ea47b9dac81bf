using Game.Character;

namespace Game.Vehicle;

/// <summary>
/// The car that a transformer folds into. The transformer seats and unseats the player itself, and hands the car its own health,
/// so the car neither swings doors nor sets its health up. Sunk deep, it hurts whoever drives it.
/// </summary>
public sealed class DrivableCarForTransformer : DrivableCar
{
    /// <summary>Per second, and the world height below which the middle of the car must be.</summary>
    const float DamagePerDrow = 10, waterDepth = -14;

    public override bool IsAbleToEnter() => true;

    public override bool HasEnterAnimation() => false;

    public override bool HasExitAnimation() => false;

    public override bool IsControlsPlayerAnimations() => true;

    public override void Init()
    {
        if (VehicleControllerPrefab is null)
            throw new InvalidOperationException($"{Name} DrivableVehicle is missing VehicleControllerPrefab");

        GetVehicleStatus().Initialization(setUpHealth: false);
        ApplyCenterOfMass(VehiclePoints.CenterOfMass);
        ChangeColor(m_Renderers);
        WaterSensor?.Init();
    }

    protected override void OnPhysicsStep()
    {
        float middle = Transform.Position.Y + (Specifics?.MaxHeight ?? 0) * 0.5f;
        if (CurrentDriver is { StandsFor: Player } driver && middle < waterDepth)
            driver.OnHit(DamageType.Water, null, DamagePerDrow * Time.Delta, Vector3.Zero, Vector3.Zero);
        base.OnPhysicsStep();
    }
}
