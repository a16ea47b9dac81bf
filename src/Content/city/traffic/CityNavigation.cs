namespace Content.City;

/// <summary>The city's walkable surface, baked once in a run from what its colliders are made of.</summary>
public static class CityNavigation
{
    /// <summary>The named areas: the carriageways, and the ground under the sea and the pond.</summary>
    public const string Road = "Road", Water = "Water";

    /// <summary>Metres below the sea's surface at which the shore stops counting as ground.</summary>
    const float DeepestWade = 3;

    static readonly Bounds Region = new(new(-496, CityPlan.SeaLevel - DeepestWade, -496), new(496, 100, 496));
    static readonly Lazy<NavSurface> Baked = new(() => Bake(PortMeridian.Model));

    public static NavSurface Surface => Baked.Value;

    /// <summary>The slow half, for <see cref="SceneRecipe.Prepare"/>.</summary>
    public static void Prepare() => _ = Baked.Value;

    /// <summary>
    /// Makes an agent go round by the streets rather than across a park. At a fourth of the cost, police cars took short
    /// cuts over pavements and yards and stuck among the props there.
    /// </summary>
    public static NavAgent KeepingToRoads(this NavAgent agent) => agent.WithCost(NavSurface.DefaultArea, 20);

    static NavSurface Bake(CityModel city)
    {
        var baker = new NavBaker(Region);
        foreach (var mesh in city.Shells.Prepend(city.Terrain))
            baker.Add(mesh);
        foreach (var solid in city.Solids)
            baker.AddBox(solid.Centre, solid.Size, solid.Rotation);
        foreach (var (prop, position, heading, scale) in city.Props)
        {
            var rotation = Quaternion.Euler(0, heading, 0);
            if (prop.IsSeeThrough)
                baker.Add(prop.Mesh, Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position));
            else if (prop.Body is { } body)
                baker.AddBox(position + rotation * body.Centre * scale, body.Size * scale, rotation);
        }

        MarkAreas(baker);
        return baker.Bake();
    }

    static void MarkAreas(NavBaker baker)
    {
        // Near a street, only its carriageway is at height 0.
        const float Level = CityPlan.GroundLevel / 4;
        foreach (var street in CityPlan.Streets)
        {
            var around = Bounds.Empty.Including(street.Line.From.AtHeight(0)).Including(street.Line.To.AtHeight(0))
                .Grown(street.Kind.HalfWidth + CityPlan.PavementWidth);
            baker.MarkArea(new(Road), new(around.Min with { Y = -Level }, around.Max with { Y = Level }));
        }

        var water = new NavArea(Water, Cost: 20);
        baker.MarkArea(water, Region with { Max = Region.Max with { Y = CityPlan.SeaLevel } });
        baker.MarkArea(water, new(Pond.Area.Min.AtHeight(Pond.BedLevel - 1), Pond.Area.Max.AtHeight(Pond.WaterLevel)));
    }
}
