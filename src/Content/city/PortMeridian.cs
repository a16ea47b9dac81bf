using Game;

namespace Content.City;

/// <summary>The city: generated once in a run, and stood up in any scene that wants it.</summary>
public static class PortMeridian
{
    public const string RootName = "RootCity";

    static readonly Lock Generating = new();
    static CityModel? model;

    /// <summary>Generates it first, if nothing has prepared it.</summary>
    public static CityModel Model => model ?? Generate(report: null);

    /// <summary>The slow half, for <see cref="SceneRecipe.Prepare"/>.</summary>
    public static void Prepare(Action<float> report) => Generate(report);

    /// <summary>Stands the city in the scene that is being built, and returns its root.</summary>
    public static SceneObject Build()
    {
        var root = new SceneObject(RootName);
        AddScenery(root.AddChild("Scenery"));
        AddProps(root.AddChild("Props"));
        return root;
    }

    static CityModel Generate(Action<float>? report)
    {
        lock (Generating)
            return model ??= CityGenerator.Generate(report);
    }

    static void AddScenery(SceneObject scenery)
    {
        foreach (var batch in Model.Batches)
            scenery.Add(new MeshRenderer { Mesh = batch.Mesh, Material = batch.Material, CastsShadow = batch.CastsShadow, DrawDistance = batch.DrawDistance });
    }

    static void AddProps(SceneObject props)
    {
        props.Layer = Layers.ComplexStaticObject;
        foreach (var (prop, position, heading, scale) in Model.Props)
        {
            var item = props.AddChild(prop.Name, position);
            item.Transform.LocalRotation = Quaternion.Euler(0, heading, 0);
            item.Transform.LocalScale = new(scale);
            item.Add(new MeshRenderer { Mesh = prop.Mesh, DrawDistance = prop.DrawDistance });
        }
    }
}
