using Game;
using Game.Character;
using Game.GlobalComponent;

namespace Content.City;

/// <summary>The city: generated once in a run, and stood up in any scene that wants it.</summary>
public static class PortMeridian
{
    /// <summary>The camera passes through props that are narrower than this, in metres.</summary>
    const float SlimProp = 0.9f;

    public const string RootName = "RootCity";

    /// <summary>Nothing gets further than this from the middle along x or z, in metres. The sea goes on, so its end is never seen.</summary>
    public const float WorldEdge = 1500;

    static readonly Lock Generating = new();
    static CityModel? model;

    /// <summary>Generates it first, if nothing has prepared it.</summary>
    public static CityModel Model => model ?? Generate(report: null);

    public static bool IsPrepared => model is not null;

    /// <summary>The slow half, for <see cref="SceneRecipe.Prepare"/>.</summary>
    public static void Prepare(Action<float> report) => Generate(report);

    /// <summary>Stands the city in the scene that is being built, and returns its root.</summary>
    public static SceneObject Build()
    {
        var root = new SceneObject(RootName);
        AddScenery(root.AddChild("Scenery"));
        AddTerrain(root.AddChild("Terrain"));
        AddStructures(root.AddChild("Structures"));
        AddProps(root.AddChild("Props"));
        AddWorldEdge(root);
        AddWater(root, "Sea", Rect.Around(Vector2.Zero, new(2 * Sea.Extent)), CityPlan.SeaLevel, CityPlan.SeaBedLevel);
        AddWater(root, "Pond", Pond.Area, Pond.WaterLevel, Pond.BedLevel);
        return root;
    }

    static CityModel Generate(Action<float>? report)
    {
        lock (Generating)
            return model ??= CityGenerator.Generate(report);
    }

    static void AddScenery(SceneObject scenery)
    {
        var underwater = scenery.AddChild("Under water");
        foreach (var batch in Model.Batches)
        {
            (batch.IsUnderwater ? underwater : scenery).Add(new MeshRenderer
            {
                Mesh = batch.Mesh,
                Material = batch.Material,
                CastsShadow = batch.CastsShadow,
                DrawDistance = batch.DrawDistance,
                IsScenery = true,
            });
        }
        underwater.Add<ForDivers>();
    }

    static void AddTerrain(SceneObject terrain)
    {
        const float BedThickness = 10;
        terrain.Layer = Layers.Terrain;
        terrain.Add(new MeshCollider { Mesh = Model.Terrain });

        var bed = terrain.AddChild("Sea bed", Vector3.Up * CityPlan.SeaBedLevel);
        bed.Add(new BoxCollider { Centre = Vector3.Down * BedThickness / 2, Size = new(2 * Sea.Extent, BedThickness, 2 * Sea.Extent) });
        bed.Add(new MeshRenderer { Mesh = ForDivers.SeaBed, CastsShadow = false });
        bed.Add<ForDivers>();
    }

    /// <summary>Four unseen walls, on a layer that can be neither climbed nor roped.</summary>
    static void AddWorldEdge(SceneObject root)
    {
        const float Thickness = 100, Height = 4000;
        for (int heading = 0; heading < 360; heading += 90)
        {
            var wall = root.AddChild("World edge");
            wall.Transform.LocalRotation = Quaternion.Euler(0, heading, 0);
            wall.Add(new BoxCollider
            {
                Centre = Vector3.Forward * (WorldEdge + Thickness / 2),
                Size = new(2 * (WorldEdge + Thickness), Height, Thickness),
            });
            wall.Add<IgnoreCollision>();
        }
    }

    static void AddStructures(SceneObject structures)
    {
        structures.Layer = Layers.SimpleStaticObject;
        foreach (var shell in Model.Shells)
            structures.AddChild("Shell").Add(new MeshCollider { Mesh = shell });
        foreach (var solid in Model.Solids)
        {
            var box = structures.AddChild("Solid", solid.Centre);
            box.Transform.LocalRotation = solid.Rotation;
            box.Add(new BoxCollider { Size = solid.Size });
        }
    }

    /// <summary>Swimmers read the water's level from the height of the object, so its origin is on the surface.</summary>
    static void AddWater(SceneObject root, string name, Rect area, float surface, float bed)
    {
        var water = root.AddChild(name, area.Centre.AtHeight(surface));
        water.Layer = Layers.Water;
        water.Add(new BoxCollider { IsTrigger = true, Centre = Vector3.Down * (surface - bed) / 2, Size = area.Size.AtHeight(surface - bed) });
    }

    static void AddProps(SceneObject props)
    {
        props.Layer = Layers.ComplexStaticObject;
        foreach (var (prop, position, heading, scale) in Model.Props)
        {
            var item = props.AddChild(prop.Name, position);
            item.Transform.LocalRotation = Quaternion.Euler(0, heading, 0);
            item.Transform.LocalScale = new(scale);
            var renderer = item.Add(new MeshRenderer { Mesh = prop.Mesh, DrawDistance = prop.DrawDistance, IsScenery = prop.Mass == 0 });
            if (prop.IsSeeThrough)
            {
                // A material of its own, so that it fades alone; and not scenery, whose drawing is kept from picture to picture.
                (renderer.Material, renderer.IsScenery) = (Material.Default with { }, false);
                item.Add(new MeshCollider { Mesh = prop.Mesh });
                item.Add<TransparentCollision>();
            }
            else if (prop.Body is { } body)
                item.Add(new BoxCollider { Centre = body.Centre, Size = body.Size });

            // The camera would jump in and out at every lamp post and trunk that it passes. It looks past them instead.
            if (prop.Body is { Size: { X: < SlimProp, Z: < SlimProp } })
            {
                item.Add<IgnoreCollision>();
                renderer.GivesWayToCamera = true;
            }
            if (prop.Mass > 0)
                item.Add(new PseudoDynamicObject { BodyMass = (int)prop.Mass });
            prop.Fit?.Invoke(item);
        }
    }
}
