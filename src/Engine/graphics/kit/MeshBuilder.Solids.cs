namespace Engine;

public sealed partial class MeshBuilder
{
    /// <param name="bevel">Cuts this much off every edge.</param>
    public MeshBuilder Box(Vector3 centre, Vector3 size, float bevel = 0)
    {
        Vector3 low = centre - size / 2, high = centre + size / 2;
        if (bevel <= 0)
            return Block(low, high, hasBottom: true);

        using (At(centre))
            return Extrude(Outline.RoundedRectangle(size.XZ, bevel * 1.5f, steps: 1), -size.Y / 2, size.Y / 2, bevel);
    }

    /// <summary>A box between two corners. It stands on something, so it has no bottom unless asked.</summary>
    public MeshBuilder Block(Vector3 low, Vector3 high, bool hasBottom = false)
    {
        (low, high) = (Vector3.Min(low, high), Vector3.Max(low, high));
        ReadOnlySpan<Vector2> plan = [low.XZ, new(high.X, low.Z), high.XZ, new(low.X, high.Z)];
        for (int i = 0; i < 4; i++)
            Wall(plan[i], plan[(i + 1) % 4], low.Y, high.Y);
        Quad(plan[0].AtHeight(high.Y), plan[3].AtHeight(high.Y), plan[2].AtHeight(high.Y), plan[1].AtHeight(high.Y));
        return hasBottom ? Quad(plan[0].AtHeight(low.Y), plan[1].AtHeight(low.Y), plan[2].AtHeight(low.Y), plan[3].AtHeight(low.Y)) : this;
    }

    /// <summary>An upright face between two map points, left and right as seen from its front.</summary>
    public MeshBuilder Wall(Vector2 left, Vector2 right, float bottom, float top, Rect? uv = null) =>
        Quad(left.AtHeight(bottom), left.AtHeight(top), right.AtHeight(top), right.AtHeight(bottom), uv);

    /// <summary>Raises an outline on the map (x, z) from one height to another.</summary>
    public MeshBuilder Extrude(Vector2[] outline, float bottom, float top, float bevel = 0, Normals normals = Normals.Flat, Caps caps = Caps.Both)
    {
        if (bevel <= 0)
            return Loft([Outline.Level(outline, bottom), Outline.Level(outline, top)], normals, caps);

        var inner = Outline.Inset(outline, bevel);
        return Loft(
            [Outline.Level(inner, bottom), Outline.Level(outline, bottom + bevel), Outline.Level(outline, top - bevel), Outline.Level(inner, top)],
            normals, caps);
    }

    /// <summary>Gives a side view (z forward, y up) a width, centred on x = 0: a gun, a fin, a ramp.</summary>
    public MeshBuilder ExtrudeSide(Vector2[] profile, float width, float bevel = 0, Normals normals = Normals.Flat)
    {
        // Built lying down, then stood up: the outline's x becomes z, its y becomes y, and the height becomes x.
        using (At(Vector3.Zero, Quaternion.Look(Vector3.Up, Vector3.Right)))
            return Extrude(profile, -width / 2, width / 2, bevel, normals);
    }

    /// <summary>Turns a profile of (radius, height) about the y axis.</summary>
    public MeshBuilder Lathe(Vector2[] profile, int sides = 12, Normals normals = Normals.SmoothAround, Caps caps = Caps.Both) =>
        Loft(Array.ConvertAll(profile, point => Outline.Level(Outline.Circle(point.X, sides), point.Y)), normals, caps);

    /// <summary>A cylinder, or a cone when the radii differ.</summary>
    public MeshBuilder Cylinder(
        Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 10, Normals normals = Normals.SmoothAround, Caps caps = Caps.Both)
    {
        using (At(from, Quaternion.FromTo(Vector3.Up, to - from)))
            return Lathe([new(radius, 0), new(endRadius ?? radius, Vector3.Distance(from, to))], sides, normals, caps);
    }

    /// <summary>A bar of rectangular section (width, height) between two points: a girder, a rail, a strut.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, Vector2 section)
    {
        using (At((from + to) / 2, Quaternion.Look(to - from)))
            return Box(Vector3.Zero, new(section, Vector3.Distance(from, to)));
    }

    public MeshBuilder Sphere(Vector3 centre, float radius, int sides = 12, Normals normals = Normals.Smooth) =>
        Ellipsoid(centre, new(radius), sides, normals);

    public MeshBuilder Ellipsoid(Vector3 centre, Vector3 radii, int sides = 12, Normals normals = Normals.Smooth)
    {
        int bands = Math.Max(2, (sides + 1) / 2);
        var profile = new Vector2[bands + 1];
        for (int i = 0; i <= bands; i++)
            profile[i] = new(i % bands == 0 ? 0 : MathF.Sin(MathF.PI * i / bands), -MathF.Cos(MathF.PI * i / bands));

        using (At(centre, Quaternion.Identity, radii))
            return Lathe(profile, sides, normals, Caps.None);
    }

    /// <summary>A round pipe along a path.</summary>
    public MeshBuilder Tube(Vector3[] path, float radius, int sides = 8, Normals normals = Normals.Smooth, Caps caps = Caps.Both) =>
        Sweep(path, _ => Outline.Circle(radius, sides), normals, caps);

    /// <summary>Carries a section along a path without twisting it, asking for its outline at each point.</summary>
    public MeshBuilder Sweep(Vector3[] path, Func<int, Vector2[]> sectionAt, Normals normals = Normals.Smooth, Caps caps = Caps.Both)
    {
        var rings = new Vector3[path.Length][];
        var frame = Quaternion.Look(path[1] - path[0]);
        for (int i = 0; i < path.Length; i++)
        {
            var here = path[i];
            var heading = (path[Math.Min(i + 1, path.Length - 1)] - here).Normalized + (here - path[Math.Max(i - 1, 0)]).Normalized;
            frame = Quaternion.FromTo(frame * Vector3.Forward, heading) * frame;
            rings[i] = Array.ConvertAll(sectionAt(i), point => here + frame * new Vector3(point, 0));
        }
        return Loft(rings, normals, caps);
    }
}
