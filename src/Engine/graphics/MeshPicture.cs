/*
 * Renders a mesh on the processor into a grid of samples finer than the picture, then averages
 * each block of samples into a pixel. Each picture gets its own instance, whose depth and colour
 * arrays the steps share. The order matters: drawing fills the depths, the rim reads them to find
 * the outline, and only then are pixels averaged, so the rim is smoothed too.
 */
namespace Engine;

/// <summary>Draws a mesh into a texture without a graphics device, for the pictures of items. Any thread may use it.</summary>
public sealed class MeshPicture
{
    /// <summary>Samples along each side of a pixel.</summary>
    const int Fineness = 2;

    /// <summary>In samples: the room left round the mesh, and the pale rim that keeps a dark thing visible on a dark plate.</summary>
    const int Margin = 12, RimWidth = 3;

    static readonly Vector3 ToLight = new Vector3(-0.3f, 0.75f, -0.6f).Normalized;
    static readonly Vector4 Rim = new Vector4(0.9f, 0.94f, 1, 1) * 0.6f;

    readonly int width, height;
    readonly float[] depths;

    /// <summary>Multiplied by their alpha, so that they can be averaged.</summary>
    readonly Vector4[] samples;

    MeshPicture(int width, int height)
    {
        (this.width, this.height) = (width, height);
        (depths, samples) = (new float[width * height], new Vector4[width * height]);
        // Infinity lets the first triangle win at any sample, and afterwards marks the samples
        // that nothing covered.
        Array.Fill(depths, float.PositiveInfinity);
    }

    /// <summary>Looks along +z without perspective, and fits the mesh to the picture.</summary>
    public static Texture Take(Mesh mesh, int width, int height)
    {
        var picture = new MeshPicture(width * Fineness, height * Fineness);
        picture.Draw(mesh);
        picture.AddRim();
        return new(width, height, [.. Enumerable.Range(0, width * height).Select(i => picture.PixelAt(i % width, i / width).Packed)]);
    }

    static Vector4 Lit(Vertex vertex)
    {
        // Runs from 0.62 facing away from the light to 1.3 facing it. Glow, the second byte of the
        // finish and so G once unpacked, pulls it towards 1: at full glow the vertex colour shows
        // unshaded.
        float light = 0.62f + 0.68f * MathF.Max(Vector3.Dot(vertex.Normal, ToLight), 0);
        var colour = Colour.Unpack(vertex.Colour).Shaded(Maths.Lerp(light, 1, Colour.Unpack(vertex.Finish).G));
        return new(colour.R, colour.G, colour.B, 1);
    }

    /// <summary>
    /// Twice the signed area. With y running down, it is positive for a triangle that faces the
    /// viewer.
    /// </summary>
    static float Area(Vector3 a, Vector3 b, Vector3 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    void Draw(Mesh mesh)
    {
        var extents = mesh.Bounds.Extents;
        // The tighter side decides. A picture 64 pixels wide has 128 samples, which leaves 64 - 12
        // = 52 for half the mesh. Each side must exceed 12 pixels, or the scale is not positive.
        float scale = MathF.Min((width / 2f - Margin) / extents.X, (height / 2f - Margin) / extents.Y);
        var middle = new Vector3(width / 2f, height / 2f, 0);
        // Y is flipped because rows run from the top. Z stays unscaled, as it only orders depths.
        var corners = Array.ConvertAll(mesh.Vertices,
            vertex => new Corner(middle + (vertex.Position - mesh.Bounds.Centre) * new Vector3(scale, -scale, 1), Lit(vertex)));
        for (int i = 0; i < mesh.Indices.Length; i += 3)
            Fill(corners[mesh.Indices[i]], corners[mesh.Indices[i + 1]], corners[mesh.Indices[i + 2]]);
    }

    void Fill(Corner a, Corner b, Corner c)
    {
        float area = Area(a.Place, b.Place, c.Place);
        // Drops back faces, and slivers whose zero area would spoil the division below.
        if (area <= 0)
            return;

        Vector3 low = Vector3.Min(a.Place, Vector3.Min(b.Place, c.Place)), high = Vector3.Max(a.Place, Vector3.Max(b.Place, c.Place));
        for (int y = (int)low.Y; y <= high.Y; y++)
        {
            for (int x = (int)low.X; x <= high.X; x++)
            {
                var point = new Vector3(x, y, 0);
                // Each corner's weight is the part of the area opposite it; the three add up to 1
                // and are all non-negative only inside the triangle.
                var shares = new Vector3(Area(point, b.Place, c.Place), Area(a.Place, point, c.Place), Area(a.Place, b.Place, point)) / area;
                float depth = Vector3.Dot(shares, new(a.Place.Z, b.Place.Z, c.Place.Z));
                if (shares is { X: >= 0, Y: >= 0, Z: >= 0 } && depth < depths[y * width + x])
                    (depths[y * width + x], samples[y * width + x]) = (depth, a.Light * shares.X + b.Light * shares.Y + c.Light * shares.Z);
            }
        }
    }

    void AddRim()
    {
        for (int i = 0; i < depths.Length; i++)
        {
            // Only covered samples on the outline go on. The margin, wider than the rim, keeps
            // these neighbours and the square below within the arrays.
            if (!IsCovered(i) || (IsCovered(i - 1) && IsCovered(i + 1) && IsCovered(i - width) && IsCovered(i + width)))
                continue;

            for (int row = i - RimWidth * width; row <= i + RimWidth * width; row += width)
            {
                // Coverage comes from the depths, which the rim leaves alone, so it cannot spread
                // from itself.
                for (int near = row - RimWidth; near <= row + RimWidth; near++)
                    samples[near] = IsCovered(near) ? samples[near] : Rim;
            }
        }
    }

    bool IsCovered(int sample) => float.IsFinite(depths[sample]);

    Colour PixelAt(int x, int y)
    {
        var sum = Vector4.Zero;
        for (int i = 0; i < Fineness * Fineness; i++)
            sum += samples[(y * Fineness + i / Fineness) * width + x * Fineness + i % Fineness];
        // Dividing by the summed alpha restores straight colour. With two of four samples covered,
        // the colour is the mean of those two and alpha is 2 / 4 = 0.5.
        return sum.W > 0 ? new(sum.X / sum.W, sum.Y / sum.W, sum.Z / sum.W, sum.W / (Fineness * Fineness)) : Colour.Clear;
    }

    readonly record struct Corner(Vector3 Place, Vector4 Light);
}
