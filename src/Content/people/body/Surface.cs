namespace Content.People;

/// <summary>A piece of skin or cloth, to be cut to shape before it is sewn on. Every operation makes a new one.</summary>
public sealed class Surface
{
    /// <summary>A corner this near to a cut lies on it, in metres, so that cutting along an edge leaves no slivers.</summary>
    const float OnTheCut = 1e-4f;

    /// <summary>Thick enough that a trimming does not sink into cloth that bends under it.</summary>
    const float ClothLayer = 0.003f;

    readonly List<Corner[]> faces;
    readonly float layerThickness;

    Surface(IEnumerable<Corner[]> faces, float layerThickness) => (this.faces, this.layerThickness) = ([.. faces], layerThickness);

    public static Surface Of(Action<MeshBuilder> build)
    {
        var mesh = MeshBuilder.Make(build);
        return new(mesh.Indices.Select(i => new Corner(mesh.Vertices[i].Position, mesh.Vertices[i].Normal)).Chunk(3), ClothLayer);
    }

    /// <summary>A tapering strand along a path, flattened by <paramref name="thinness"/>: a lock of hair, a finger, a fin.</summary>
    public static Surface Strand(Vector3[] path, float[] radii, int sides = 5, float thinness = 1) =>
        Of(kit => kit.Sweep(path, i => [.. Outline.Circle(radii[i], sides).Select(p => p with { Y = p.Y * thinness })], caps: Caps.None));

    /// <summary>The part where the field is positive.</summary>
    public Surface Where(Func<Vector3, float> field) => With(faces.Select(face => Clip(face, field)).Where(face => face.Length >= 3));

    /// <summary>The strip where the field lies between two values: a hem, a band.</summary>
    public Surface Between(Func<Vector3, float> field, float low, float high) =>
        Where(point => field(point) - low).Where(point => high - field(point));

    public Surface Above(float height) => Where(point => point.Y - height);

    public Surface Below(float height) => Where(point => height - point.Y);

    /// <summary>What a convex outline of (x, y) covers on the front, raised just clear of it: a pocket, a badge, an eye.</summary>
    public Surface Front(params Vector2[] outline) => Stencil(outline, Vector3.Forward, point => new(point.X, point.Y));

    public Surface Back(params Vector2[] outline) => Stencil(outline, Vector3.Back, point => new(point.X, point.Y));

    /// <summary>As <see cref="Front"/>, for an outline of (z, y) seen from the right.</summary>
    public Surface Side(params Vector2[] outline) => Stencil(outline, Vector3.Right, point => new(point.Z, point.Y));

    /// <summary>Lifted clear of what it was cut from, to be sewn over it.</summary>
    public Surface Raised(float layers = 1) =>
        Map(corner => corner with { Position = corner.Position + corner.Normal * (layers * layerThickness) });

    /// <summary>For something rigid, on which layers can lie as close as paint.</summary>
    public Surface ThinlyLayered() => new(faces, layerThickness: 0.0005f);

    public Surface Placed(Pose pose) =>
        Map(corner => corner with { Position = pose.Apply(corner.Position), Normal = pose.Rotation * corner.Normal });

    /// <summary>Changes how it catches the light, given each point and its normal, without moving it.</summary>
    public Surface Relit(Func<Vector3, Vector3, Vector3> normal) =>
        Map(corner => corner with { Normal = normal(corner.Position, corner.Normal) });

    /// <summary>Darkens it where little light would reach.</summary>
    public Surface Shaded(Func<Vector3, float> brightness) => Map(corner => corner with { Shade = corner.Shade * brightness(corner.Position) });

    /// <summary>Together with its mirror image across x = 0.</summary>
    public Surface Paired()
    {
        var flip = new Vector3(-1, 1, 1);
        var image = Map(corner => corner with { Position = corner.Position * flip, Normal = corner.Normal * flip });
        image.faces.ForEach(Array.Reverse);
        return this + image;
    }

    public static Surface operator +(Surface a, Surface b) => a.With(a.faces.Concat(b.faces));

    public void AddTo(MeshBuilder kit, Dye dye)
    {
        kit.Paint(dye.Colour, dye.Gloss, dye.Glow);
        Dictionary<Corner, int> shared = [];
        int IndexOf(Corner corner) => shared.TryGetValue(corner, out int index)
            ? index
            : shared[corner] = kit.Point(corner.Position, corner.Normal, paint: dye.Colour.Shaded(corner.Shade));

        foreach (var face in faces)
        {
            for (int i = 2; i < face.Length; i++)
                kit.Join(IndexOf(face[0]), IndexOf(face[i - 1]), IndexOf(face[i]));
        }
    }

    Surface With(IEnumerable<Corner[]> newFaces) => new(newFaces, layerThickness);

    Surface Map(Func<Corner, Corner> change) => With(faces.Select(face => face.Select(change).ToArray()));

    Surface Stencil(Vector2[] outline, Vector3 facing, Func<Vector3, Vector2> flatten)
    {
        var covered = With(faces.Where(face => Vector3.Dot(face[0].Normal + face[1].Normal + face[2].Normal, facing) > 0));
        var middle = outline.Aggregate(Vector2.Add) / outline.Length;
        for (int i = 0; i < outline.Length; i++)
        {
            Vector2 start = outline[i], along = outline[(i + 1) % outline.Length] - start;
            var inwards = new Vector2(-along.Y, along.X).Normalized;
            inwards *= Maths.Sign(Vector2.Dot(inwards, middle - start));
            covered = covered.Where(point => Vector2.Dot(flatten(point) - start, inwards));
        }
        return covered.Raised();
    }

    static Corner[] Clip(Corner[] face, Func<Vector3, float> field)
    {
        float[] depths = Array.ConvertAll(face, corner => field(corner.Position) is var depth && MathF.Abs(depth) > OnTheCut ? depth : 0);
        if (depths.Min() >= 0)
            return face;

        List<Corner> kept = [];
        for (int i = 0; i < face.Length; i++)
        {
            int next = (i + 1) % face.Length;
            if (depths[i] >= 0)
                kept.Add(face[i]);
            if (depths[i] * depths[next] < 0)
                kept.Add(face[i].Towards(face[next], depths[i] / (depths[i] - depths[next])));
        }
        return [.. kept];
    }

    readonly record struct Corner(Vector3 Position, Vector3 Normal, float Shade = 1)
    {
        public Corner Towards(Corner other, float t) =>
            new(Maths.Lerp(Position, other.Position, t), Maths.Lerp(Normal, other.Normal, t), Maths.Lerp(Shade, other.Shade, t));
    }
}
