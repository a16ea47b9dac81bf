namespace Content.City;

/// <summary>Something that stands about the city many times over. Its origin is on the ground, and it faces +z.</summary>
public sealed record Prop(string Name, Mesh Mesh)
{
    /// <summary>The box that things collide with; none for what can be walked through.</summary>
    public Bounds? Body { get; init; }

    /// <summary>In metres.</summary>
    public float DrawDistance { get; init; } = 140;

    /// <summary>In kilograms, for what a blow can knock loose; 0 for what is rooted.</summary>
    public float Mass { get; init; }

    /// <summary>
    /// Something rooted and open, such as a stall under its canopy, that the camera looks through while it fades, instead of being
    /// pushed in front of it. It collides with its own shape, and <see cref="Body"/> is not used.
    /// </summary>
    public bool IsSeeThrough { get; init; }

    /// <summary>Adds what else it needs, once it stands in the scene.</summary>
    public Action<SceneObject>? Fit { get; init; }

    /// <summary>The body of something upright that stands on its origin.</summary>
    public static Bounds Post(float width, float height) => new(new(-width / 2, 0, -width / 2), new(width / 2, height, width / 2));
}

public readonly record struct PlacedProp(Prop Prop, Vector3 Position, float Heading, float Scale);
