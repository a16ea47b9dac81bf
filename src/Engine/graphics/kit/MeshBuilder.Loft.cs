namespace Engine;

public enum Normals
{
    /// <summary>Every face shows.</summary>
    Flat,

    /// <summary>Round about each ring, with a crease at the ring itself, as on a turned table leg.</summary>
    SmoothAround,
    Smooth,
}

/// <summary>Which ends of a loft are closed.</summary>
[Flags]
public enum Caps
{
    None = 0,
    Start = 1,
    End = 2,
    Both = Start | End,
}

public sealed partial class MeshBuilder
{
    /// <summary>Stretches a skin over closed rings of equally many points.</summary>
    /// <param name="paintFace">Called with the band and the side before each face is made, to change the paint.</param>
    public MeshBuilder Loft(IReadOnlyList<Vector3[]> rings, Normals normals = Normals.Flat, Caps caps = Caps.Both, Action<int, int>? paintFace = null)
    {
        var skin = new LoftSkin(rings);
        var (outerColour, outerFinish) = (colour, finish);

        // Smooth faces share their corners for as long as the paint stays the same.
        Dictionary<(int Ring, int Side, int Band, uint Colour, uint Finish), int> shared = [];
        int Corner(int ring, int side, int band, int face)
        {
            side %= skin.Sides;
            var uv = new Vector2((float)side / skin.Sides, (float)ring / skin.Bands);
            if (normals == Normals.Flat)
                return Point(rings[ring][side], skin.FaceNormal(band, face), uv);

            var key = (ring, side, normals == Normals.Smooth ? 0 : band, colour, finish);
            if (!shared.TryGetValue(key, out int index))
            {
                var normal = normals == Normals.Smooth ? skin.NormalAt(ring - 1, side) + skin.NormalAt(ring, side) : skin.NormalAt(band, side);
                shared[key] = index = Point(rings[ring][side], normal, uv);
            }
            return index;
        }

        for (int band = 0; band < skin.Bands; band++)
        {
            for (int side = 0; side < skin.Sides; side++)
            {
                if (skin.FaceNormal(band, side) == Vector3.Zero)
                    continue;

                paintFace?.Invoke(band, side);
                var (near, far) = skin.IsReversed ? (side + 1, side) : (side, side + 1);
                int a = Corner(band, near, band, side), b = Corner(band + 1, near, band, side);
                int c = Corner(band + 1, far, band, side), d = Corner(band, far, band, side);
                JoinUnlessPinched(a, b, c);
                JoinUnlessPinched(a, c, d);
            }
        }

        (colour, finish) = (outerColour, outerFinish);
        if (caps.HasFlag(Caps.Start))
            Face(rings[0], -skin.Heading(rings[0]));
        if (caps.HasFlag(Caps.End))
            Face(rings[^1], skin.Heading(rings[^1]));
        return this;
    }

    /// <summary>Where a ring shrinks to a point, half of each face has no area.</summary>
    void JoinUnlessPinched(int a, int b, int c)
    {
        Vector3 pa = vertices[a].Position, pb = vertices[b].Position, pc = vertices[c].Position;
        if (pa != pb && pb != pc && pc != pa)
            Join(a, b, c);
    }

    /// <summary>The faces between a loft's rings, and which way is out.</summary>
    sealed class LoftSkin
    {
        readonly Vector3[,] faceNormals;

        public LoftSkin(IReadOnlyList<Vector3[]> rings)
        {
            (Bands, Sides) = (rings.Count - 1, rings[0].Length);
            faceNormals = new Vector3[Bands, Sides];

            // Closed at both ends, the solid has a positive volume exactly when its faces look outwards.
            var origin = rings[0][0];
            float volume = Vector3.Dot(AreaOf(rings[0]), rings[0][0] - origin) - Vector3.Dot(AreaOf(rings[^1]), rings[^1][0] - origin);
            for (int band = 0; band < Bands; band++)
            {
                for (int side = 0; side < Sides; side++)
                {
                    int next = (side + 1) % Sides;
                    Vector3 a = rings[band][side], b = rings[band + 1][side], c = rings[band + 1][next], d = rings[band][next];
                    var area = Vector3.Cross(c - a, d - b);
                    faceNormals[band, side] = Direction(area);
                    volume += Vector3.Dot(area, (a + b + c + d) / 4 - origin);
                }
            }
            IsReversed = volume < 0;
        }

        public int Bands { get; }
        public int Sides { get; }
        public bool IsReversed { get; }

        public Vector3 FaceNormal(int band, int side) => IsReversed ? -faceNormals[band, side] : faceNormals[band, side];

        /// <summary>Between a band's two faces that meet at a point; zero beyond the ends.</summary>
        public Vector3 NormalAt(int band, int side) =>
            band < 0 || band >= Bands ? Vector3.Zero : FaceNormal(band, side) + FaceNormal(band, (side + Sides - 1) % Sides);

        /// <summary>The way the loft passes through a ring.</summary>
        public Vector3 Heading(Vector3[] ring) => IsReversed ? AreaOf(ring) : -AreaOf(ring);

        static Vector3 AreaOf(Vector3[] ring)
        {
            var twiceArea = Vector3.Zero;
            for (int i = 2; i < ring.Length; i++)
                twiceArea += Vector3.Cross(ring[i - 1] - ring[0], ring[i] - ring[0]);
            return twiceArea;
        }
    }
}
