using Content.City;
using Game.GlobalComponent;
using Game.Vehicle;

namespace Content.Vehicles;

/// <summary>Fills the city's parking places, the same way on every visit.</summary>
public static class ParkedCars
{
    /// <summary>The places that always have the same model, by name.</summary>
    static readonly Dictionary<string, VehicleList> Reserved = new()
    {
        ["Bay Pier"] = VehicleList.Arancione,
        [PortMeridian.Model.Place(PlaceKind.Hospital).Name] = VehicleList.Ambulance,
        [PortMeridian.Model.Place(PlaceKind.PoliceStation).Name] = VehicleList.Police,
    };

    /// <summary>In metres: what a marked bay or a drive has room for.</summary>
    const float BayLength = 6.2f;

    /// <summary>The respawners start switched off, for the stash to wake those near the player.</summary>
    public static void Add()
    {
        var root = new SceneObject(nameof(ParkedCars));
        CarDesign[] ordinary = [.. CarDesigns.All.Where(design => design.Name is not (VehicleList.Ambulance or VehicleList.Police))];
        int next = 0;
        foreach (var place in PortMeridian.Model.PlacesOf(PlaceKind.Parking))
        {
            var spot = root.AddChild(place.Name);
            spot.SetActive(false);
            spot.Transform.SetPose(place.Position, place.Rotation);
            spot.Add(new ObjectRespawnerEnity { ObjectPrefab = Cars.Of(Reserved.TryGetValue(place.Name, out var model) ? model : Next(place)) });
        }

        // In turn, so that every model is somewhere. One that is too long for a bay only stands at kerbs.
        VehicleList Next(Place place)
        {
            bool isAtKerb = place.Position.Y < CityPlan.GroundLevel / 2;
            var design = ordinary[next++ % ordinary.Length];
            return isAtKerb || design.Size.Z <= BayLength ? design.Name : Next(place);
        }
    }
}
