using Game;
using Game.Character;
using Game.Vehicle;

namespace Content.Vehicles;

/// <summary>What every vehicle has besides its own body.</summary>
static class MachineParts
{
    /// <summary>The triggers by which the player finds it and it feels water, both the size of the whole.</summary>
    public static void AddSensors(SceneObject root, Bounds whole)
    {
        SceneObject Trigger(string name, int layer)
        {
            var sensor = root.AddChild(name);
            sensor.Layer = layer;
            sensor.Add(new BoxCollider { IsTrigger = true, Centre = whole.Centre, Size = whole.Size });
            return sensor;
        }

        Trigger(nameof(VehicleSource), Layers.VehicleSource).Add<VehicleSource>();
        Trigger(nameof(WaterSensor), Layers.CollisionSensor).Add<WaterSensor>();
    }
}
