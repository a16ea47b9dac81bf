using Content.City;
using Game.GlobalComponent;
using Game.Vehicle;

namespace Content.Vehicles;

/// <summary>Where the two-wheelers and the aircraft wait: on the apron, in the square and the park, at the runway's end and on the airfield's helipad.</summary>
public static class ParkedRides
{
    /// <summary>The planes stand at the western end of the runway, facing along it, and this far either side of its middle.</summary>
    const float RunwayStart = 24, PlaneSpacing = 8;

    public static IEnumerable<(string Name, Template Template, Vector3 Position, float Heading)> Spots()
    {
        var runway = CityPlan.Runway;
        float ground = CityPlan.GroundLevel;
        var apron = PortMeridian.Model.Place(PlaceKind.Landmark, "Apron");
        yield return ("Apron Motorcycle", Motorcycles.Of(VehicleList.MotoCrosser), apron.Offset(new(-12, 0, -8)), apron.Heading + 70);
        yield return ("Apron Bicycle", Bicycles.Bike, apron.Offset(new(-15, 0, -8)), apron.Heading + 75);
        var square = PortMeridian.Model.Place(PlaceKind.Landmark, "Clock Square");
        yield return ("Square Motorcycle", Motorcycles.Of(VehicleList.Skull), square.Offset(new(6, 0, 4)), square.Heading + 90);
        yield return ("Park Bicycle", Bicycles.Bike, PortMeridian.Model.Place(PlaceKind.Landmark, "Meridian Park").Offset(new(4, 0, 3)), 30);
        var threshold = new Vector3(runway.X + RunwayStart, ground, runway.Centre.Y);
        yield return ("Runway Fighter", Planes.Of(VehicleList.ShadowFighter), threshold + Vector3.Back * PlaneSpacing, 90);
        yield return ("Runway Trainer", Planes.Of(VehicleList.NimbusOver9K), threshold + Vector3.Forward * PlaneSpacing, 90);
        var pad = PortMeridian.Model.Place(PlaceKind.Helipad, "Airfield Helipad");
        yield return (pad.Name, Helicopters.Helicopter, pad.Position, pad.Heading);
    }

    /// <summary>The respawners start switched off, for the stash to wake those near the player.</summary>
    public static void Add()
    {
        var root = new SceneObject(nameof(ParkedRides));
        foreach (var (name, template, position, heading) in Spots())
        {
            var spot = root.AddChild(name);
            spot.SetActive(false);
            spot.Transform.SetPose(position, Quaternion.Euler(0, heading, 0));
            spot.Add(new ObjectRespawnerEnity { ObjectPrefab = template });
        }
    }

    /// <summary>Makes the meshes, on any thread.</summary>
    public static void Prepare()
    {
        foreach (var design in MotorcycleDesign.All)
            _ = Motorcycles.ModelOf(design.Name).Whole;
        _ = (Bicycles.Whole, HelicopterModel.Whole);
        foreach (var design in PlaneDesign.All)
            _ = Planes.ModelOf(design.Name).Whole;
    }
}
