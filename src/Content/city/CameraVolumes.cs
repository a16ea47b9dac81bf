using Game;
using Game.Character;
using Game.Character.Events;

namespace Content.City;

/// <summary>Places where the camera answers the ground: a train rumbles under each metro entrance, and the stairs bring it in close.</summary>
public static class CameraVolumes
{
    /// <summary>Metres from the hero in the stairwell, where the usual distance would put the camera in the wall.</summary>
    const float StairsDistance = 1.4f, EaseSeconds = 0.6f;

    const float WellWidth = 3.8f, WellHeight = 4;

    public static void Add()
    {
        var volumes = new SceneObject("CameraVolumes");
        foreach (var head in PortMeridian.Model.PlacesOf(PlaceKind.Metro))
        {
            var stairs = volumes.AddChild($"{head.Name} stairs", head.Position);
            (stairs.Layer, stairs.Transform.Rotation) = (Layers.Zone, head.Rotation);
            stairs.Add(new BoxCollider
            {
                IsTrigger = true,
                Centre = new(0, 1 - MetroEntrance.Depth / 2, MetroEntrance.StairLength / 2),
                Size = new(WellWidth, WellHeight, MetroEntrance.StairLength),
            });
            stairs.Add(new CameraEvent { Type = EventType.Effect, CameraEffect = Game.Character.CameraEffects.Type.Earthquake });
            stairs.Add(new CameraEvent
            {
                Type = EventType.ConfigParam,
                StringParam0 = "Distance",
                ConfigParamValueType = Config.ConfigValue.Range,
                ConfigParamFloat = StairsDistance,
                SmoothFloatParams = true,
                SmoothTimeout = EaseSeconds,
                RestoreOnExit = true,
            });
        }
    }
}
