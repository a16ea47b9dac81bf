using System.Runtime.InteropServices;

namespace Desktop.Rendering;

/// <summary>
/// Patches of shade that things which move lay on the ground beneath them, where only scenery has a shadow map: each the shape of
/// its footprint, reaching away from the sun, fading as it rises. A body's patch follows its bones, and a car's takes in its wheels.
/// </summary>
sealed class ShadowPatches
{
    /// <summary>Metres from the camera within which things lay a patch.</summary>
    const float Reach = 40;

    /// <summary>How high above the ground a patch has faded away, in metres.</summary>
    const float FadeHeight = 4;

    /// <summary>The longest that a tall thing's patch reaches away from the sun beyond its footprint, in metres.</summary>
    const float LongestStretch = 2.5f;

    /// <summary>Things smaller than this across, in metres, lay none.</summary>
    const float SmallestSize = 0.25f;

    /// <summary>Metres by which a patch reaches beyond what stands on it, to soften its edge; a body's flesh beyond its bones is more.</summary>
    const float Margin = 0.12f, BodyMargin = 0.3f;

    /// <summary>How far a patch stands off the ground, in metres, so that the ground does not hide it.</summary>
    const float Lift = 0.01f;

    readonly Dictionary<object, int> footprintOf = [];
    readonly List<Footprint> footprints = [];
    readonly List<Patch> laid = [], kept = [];
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    readonly RayHit[] hits = new RayHit[8];

    /// <summary>
    /// Four corners to a patch, each with its place on the patch, from -1 to 1 each way, as texture coordinates, and as its normal
    /// how round its corners are (1 all the way) and how much of the sun it takes away at its middle.
    /// </summary>
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public void Lay(ReadOnlySpan<DrawItem> items, in View view, Vector3 toSun)
    {
        Measure(items, view);
        laid.Clear();
        foreach (ref readonly var footprint in CollectionsMarshal.AsSpan(footprints))
            Add(footprint, toSun);

        // Patches darken what is under them once each, so where small things crowd together, a patch that the middle of a larger one
        // already covers is left out: a heap of pick-ups does not lay a pool of ink.
        laid.Sort(static (a, b) => b.Area.CompareTo(a.Area));
        kept.Clear();
        vertices.Clear();
        indices.Clear();
        foreach (var patch in laid)
        {
            if (IsCovered(patch.Centre))
                continue;

            kept.Add(patch);
            patch.AddTo(vertices, indices);
        }
    }

    bool IsCovered(Vector3 point)
    {
        foreach (var larger in kept)
        {
            if (larger.Covers(point))
                return true;
        }
        return false;
    }

    /// <summary>One footprint for each thing that moves as one: a body with all it wears and holds, a car with its wheels.</summary>
    void Measure(ReadOnlySpan<DrawItem> items, in View view)
    {
        footprintOf.Clear();
        footprints.Clear();
        for (int i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            if (item is not { CastsShadow: true, IsScenery: false, Mesh: { } mesh } || item.Size < SmallestSize || !item.IsSeenBy(view.Camera)
                || view.DistanceTo(item.Bounds) > Reach)
                continue;

            // What moves as one has one body. A body lying as a ragdoll has none of its own, but its parts share its skeleton.
            var body = item.Renderer.Object.GetInParents<RigidBody>()?.Object;
            var owner = body ?? item.Renderer.Object;
            object whole = body ?? item.Skin?.Bones ?? (object)owner;
            if (!footprintOf.TryGetValue(whole, out int index))
            {
                footprintOf[whole] = index = footprints.Count;
                footprints.Add(new(owner));
            }

            ref var footprint = ref CollectionsMarshal.AsSpan(footprints)[index];
            if (item.Skin is { } skin)
                footprint.IncludeBones(skin.Bones);
            else
                footprint.Include(mesh.Bounds, item.Instance);
        }
    }

    void Add(in Footprint footprint, Vector3 toSun)
    {
        if (!footprint.HasSize)
            return;

        var (underside, half) = footprint.Underside;
        if (!FindGround(footprint.Owner, underside + Vector3.UnitY * 0.5f, out var ground))
            return;

        float gap = MathF.Max(0, footprint.Bottom - ground.Point.Y);
        float strength = 1 - gap / FadeHeight;
        if (strength <= 0)
            return;

        // Its shadow falls away from the sun, the further the lower the sun and the taller the thing. What stands tall, such as a
        // body or a post, lays a long patch that way; anything else, such as a car, one of its own shape, a little that way.
        var away = -toSun.Flat.Normalized;
        float height = footprint.Top - footprint.Bottom, reach = height * toSun.Flat.Length() / MathF.Max(toSun.Y, 0.2f);
        bool isTall = height > 3 * MathF.Max(half.X, half.Y) && away != Vector3.Zero;
        float margin = (footprint.IsBody ? BodyMargin : Margin) + 0.3f * gap;
        Vector3 along, across, shift;
        Vector2 size;
        if (isTall)
        {
            (along, across) = (away, new(away.Z, 0, -away.X));
            float stretch = MathF.Min(reach, LongestStretch);
            size = new(footprint.HalfAlong(across) + margin, footprint.HalfAlong(along) + margin + stretch / 2);
            shift = along * (stretch / 2);
        }
        else
        {
            (along, across) = (footprint.Forward, footprint.Right);
            size = half + new Vector2(margin);
            shift = away * MathF.Min(reach * 0.25f, 0.6f);
        }

        var normal = ground.Normal.Y > 0.5f ? ground.Normal : Vector3.UnitY;
        var centre = ground.Point + OnGround(shift, normal) * shift.Length() + normal * Lift;
        var sideways = OnGround(across, normal) * size.X;
        var lengthways = OnGround(along, normal) * size.Y;

        // A tall thing's patch is an ellipse; anything else's a rectangle with its corners rounded half way.
        laid.Add(new(centre, sideways, lengthways, new(isTall ? 1 : 0.5f, strength, 0)));
    }

    /// <summary>The first thing below that never moves and is not part of the owner.</summary>
    bool FindGround(SceneObject owner, Vector3 above, out RayHit ground)
    {
        // What it would rest on, were it loose.
        var mask = Physics.LayersMeeting(owner.Layer) | Physics.LayersMeeting(0);
        var found = Physics.RaycastAll(above, -Vector3.UnitY, hits, FadeHeight + 0.5f, mask, triggers: false);
        foreach (var hit in found)
        {
            if (hit.Body is null && !hit.Object.Transform.IsWithin(owner.Transform))
            {
                ground = hit;
                return true;
            }
        }
        ground = default;
        return false;
    }

    /// <param name="Shape">How round its corners are, and how much of the sun it takes away at its middle.</param>
    readonly record struct Patch(Vector3 Centre, Vector3 Sideways, Vector3 Lengthways, Vector3 Shape)
    {
        /// <summary>Of the middle part, where the patch is darkest, a share of its half size each way.</summary>
        const float Middle = 0.6f;

        public float Area => Sideways.Length() * Lengthways.Length();

        public bool Covers(Vector3 point)
        {
            var offset = point - Centre;
            return MathF.Abs(Vector3.Dot(offset, Sideways)) < Middle * Sideways.LengthSquared()
                && MathF.Abs(Vector3.Dot(offset, Lengthways)) < Middle * Lengthways.LengthSquared();
        }

        public void AddTo(List<Vertex> vertices, List<int> indices)
        {
            int first = vertices.Count;
            for (int corner = 0; corner < 4; corner++)
            {
                float x = corner % 2 * 2 - 1, y = corner / 2 * 2 - 1;
                vertices.Add(new(Centre + Sideways * x + Lengthways * y, Shape, new(x, y), 0, 0));
            }
            indices.AddRange([first, first + 1, first + 3, first, first + 3, first + 2]);
        }
    }

    static Vector3 OnGround(Vector3 direction, Vector3 normal) => (direction - normal * Vector3.Dot(direction, normal)).Normalized;

    /// <summary>The extent of a thing along its own level axes.</summary>
    struct Footprint
    {
        public readonly SceneObject Owner;
        public readonly Vector3 Right, Forward, Origin;
        public float Bottom = float.MaxValue, Top = float.MinValue;
        public bool IsBody;
        Vector2 least = new(float.MaxValue), most = new(float.MinValue);
        Transform[]? bones;

        public Footprint(SceneObject owner)
        {
            Owner = owner;
            ref readonly var pose = ref owner.Transform.Drawn;
            Origin = pose.Position;
            var forward = (pose.Rotation * Vector3.UnitZ).Flat.Normalized;
            Forward = forward == Vector3.Zero ? Vector3.UnitZ : forward;
            Right = new(Forward.Z, 0, -Forward.X);
        }

        public readonly bool HasSize => least.X <= most.X;

        /// <summary>The middle of its underside, and its half size along each axis.</summary>
        public readonly (Vector3 Point, Vector2 Half) Underside
        {
            get
            {
                var centre = (least + most) / 2;
                return (Origin + Right * centre.X + Forward * centre.Y + Vector3.UnitY * (Bottom - Origin.Y), (most - least) / 2);
            }
        }

        /// <summary>Half its extent along a level direction.</summary>
        public readonly float HalfAlong(Vector3 direction)
        {
            var half = (most - least) / 2;
            return MathF.Abs(half.X * Vector3.Dot(Right, direction)) + MathF.Abs(half.Y * Vector3.Dot(Forward, direction));
        }

        public void IncludeBones(Transform[] skeleton)
        {
            IsBody = true;
            if (skeleton == bones)
                return;

            bones = skeleton;
            foreach (var bone in skeleton)
                Include(bone.Drawn.Position);
        }

        public void Include(in Bounds box, in Instance place)
        {
            for (int corner = 0; corner < 8; corner++)
            {
                var local = new Vector4(corner % 2 == 0 ? box.Min.X : box.Max.X, corner / 2 % 2 == 0 ? box.Min.Y : box.Max.Y,
                    corner / 4 == 0 ? box.Min.Z : box.Max.Z, 1);
                Include(new(Vector4.Dot(place.X, local), Vector4.Dot(place.Y, local), Vector4.Dot(place.Z, local)));
            }
        }

        void Include(Vector3 point)
        {
            var offset = point - Origin;
            var level = new Vector2(Vector3.Dot(offset, Right), Vector3.Dot(offset, Forward));
            (least, most) = (Vector2.Min(least, level), Vector2.Max(most, level));
            (Bottom, Top) = (MathF.Min(Bottom, point.Y), MathF.Max(Top, point.Y));
        }
    }
}
