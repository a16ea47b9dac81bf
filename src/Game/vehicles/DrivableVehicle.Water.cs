using Game.Character;
using Game.Effects;
using Game.GlobalComponent.Qwest;

namespace Game.Vehicle;

public partial class DrivableVehicle
{
    /// <summary>Seconds between two looks at how deep it is.</summary>
    const float DepthCheckPeriod = 0.5f;

    public WaterSensor? WaterSensor;

    /// <summary>It is deep in water once the point this many metres above its origin is under the surface.</summary>
    public float MaxAcceptableWaterHigh = 0.8f;

    [SelectiveString] public string WaterEffect = EffectNames.BigSplash;
    public bool DeepInWater;

    public bool IsInWater => WaterSensor is { InWater: true };

    float WaterSurfaceHeight => WaterSensor?.CurrWaterSurfaceHeight ?? float.NegativeInfinity;
    bool IsDrowningDriver => IsInWater && DeepInWater && CurrentDriver is not null;

    IEnumerable<Wait> CheckingIsOnWater()
    {
        while (true)
        {
            // The sensor remembers the last surface, and there is dry land lower than the pond.
            DeepInWater = IsInWater && (Transform.Position + Transform.Up * MaxAcceptableWaterHigh).Y < WaterSurfaceHeight;
            yield return Wait.Seconds(DepthCheckPeriod);
        }
    }

    void FeelWater()
    {
        if (IsInWater)
        {
            var surface = Transform.Position with { Y = WaterSurfaceHeight };
            VisualEffectsManager.Instance?.PlayEffect(WaterEffect, Transform, surface, Transform.Forward.Flat);
        }
        else
        {
            VisualEffectsManager.Instance?.StopEffect(WaterEffect, Transform);
        }

        if (!IsDrowningDriver)
            return;

        CurrentDriver!.Drowning(WaterSurfaceHeight);
        GameEventManager.Current?.Event.VehicleDrawingEvent(this);
    }

    void ForgetWater()
    {
        WaterSensor?.Reset();
        DeepInWater = false;
    }
}
