/*
 * Paints a strip of sky, 360 degrees round and 45 high, into an array of packed colours. Paint
 * goes through the banks and places each cloud at a random foot; PaintCloud gathers puffs in a
 * small heap of its own through AddPuff, then turns the sums into thickness and direction and
 * writes them to the strip. The clouds share one strip and one dice, so the order of painting and
 * of rolling shapes the result.
 */
namespace Desktop.Rendering;

/// <summary>
/// Fair-weather clouds all round the horizon, as heaps of puffs with flat bases.
/// Red is their thickness, green how much they face up and blue how much they face to the right; sky.frag lights them.
/// </summary>
static class CloudPanorama
{
    public const float TopDegrees = 45;

    /// <summary>
    /// 4096 pixels for 360 degrees and 512 for 45 are both about 11.4 to the degree, so one scale
    /// serves both directions. Changing one size alone would break that.
    /// </summary>
    const int Width = 4096, Height = 512, PuffsPerCloud = 64;
    const float PixelsPerDegree = Height / TopDegrees;

    /// <summary>From the horizon up, so that nearer clouds cover further ones. Angles are in degrees.</summary>
    static readonly (int Count, float Lowest, float Highest, float Width)[] Banks =
        [(26, 1.2f, 4, 9), (15, 5, 10, 12), (9, 12, 20, 16), (5, 23, 32, 20)];

    public static Texture Paint()
    {
        var dice = new Dice(11);
        var pixels = new uint[Width * Height];
        // Clear sky: no thickness, and a blue of 0.5, which faces neither left nor right.
        Array.Fill(pixels, new Colour(0, 0.8f, 0.5f).Packed);
        foreach (var (count, lowest, highest, width) in Banks)
        {
            for (int i = 0; i < count; i++)
            {
                // Each cloud keeps to its own share of the circle. With 26 in a bank a share is
                // about 13.8 degrees, and the foot falls within the first 0.8 of it.
                var foot = new Vector2((i + dice.Range(0, 0.8f)) * 360 / count, dice.Range(lowest, highest));
                PaintCloud(pixels, foot * PixelsPerDegree, width * dice.Range(0.55f, 1.25f) * PixelsPerDegree, dice);
            }
        }
        return new(Width, Height, pixels) { Repeats = true };
    }

    static void PaintCloud(uint[] pixels, Vector2 foot, float width, Dice dice)
    {
        // The puffs' centres span one width, leaving a fifth of a width free on each side. The
        // largest radius is 0.135 * 1.1, about 0.15 of the width, so the sides are not cut off.
        int columns = (int)(width * 1.4f), rows = (int)(width * 0.5f);
        float baseRow = width * 0.05f;

        // For each pixel: the summed density, and the density-weighted direction from the puffs' centres.
        var heap = new Vector3[columns * rows];
        float phase = dice.Range(0, MathF.Tau), height = width * dice.Range(0.14f, 0.26f);
        for (int i = 0; i < PuffsPerCloud; i++)
        {
            // Runs from -1 at the left end to 1 at the right, one puff to each of 64 equal steps.
            // Fullness falls to 0 at both ends, which makes the cloud lower and its puffs smaller
            // there.
            float along = (i + dice.Value) * 2 / PuffsPerCloud - 1, rise = dice.Value;
            float fullness = (1 - along * along) * (0.78f + 0.22f * MathF.Sin(along * 6 + phase));
            float radius = width * dice.Range(0.06f, 0.135f) * (0.55f + 0.45f * fullness) * (1.1f - 0.4f * rise);
            AddPuff(heap, columns, new(columns / 2f + along * width / 2, baseRow + radius * 0.15f + rise * fullness * height), radius);
        }

        // Stops short of the strip's top two rows, which stay clear. Sky clamps the texture
        // upwards, so a cloud touching the top row would be smeared over the sky above it.
        for (int row = 0; row < rows && (int)foot.Y + row < Height - 2; row++)
        {
            // Cuts the base flat. For a width of 100 the base row is 5: nothing shows up to row 2,
            // and full thickness comes at 6.5.
            float aboveBase = Maths.Clamp01((row - baseRow * 0.4f) / (baseRow * 0.9f));
            for (int column = 0; column < columns; column++)
            {
                var (density, facing) = (heap[row * columns + column].Z, heap[row * columns + column].AsVector2());
                if (density <= 0 || aboveBase <= 0)
                    continue;

                facing /= density;
                // Rows count up from the foot, but the picture is stored top row first. Columns
                // wrap, so a cloud may cross the seam.
                ref uint pixel = ref pixels[(Height - 1 - (int)foot.Y - row) * Width + ((int)foot.X + column) % Width];
                float thickness = MathF.Min(density * 5, 1) * aboveBase;
                var colour = new Colour(thickness, 0.2f + 0.38f * facing.Y + 2f * row / rows, 0.5f + facing.X * 0.45f);
                // The low byte is the red already there, so a thin edge does not wipe out a
                // thicker cloud behind it.
                if (thickness * 255 >= (pixel & 255))
                    pixel = colour.Packed;
            }
        }
    }

    static void AddPuff(Vector3[] heap, int columns, Vector2 centre, float radius)
    {
        // Clips the puff to the heap, whose row count follows from its length.
        int lastRow = Math.Min((int)(centre.Y + radius), heap.Length / columns - 1), lastColumn = Math.Min((int)(centre.X + radius), columns - 1);
        for (int row = Math.Max((int)(centre.Y - radius), 0); row <= lastRow; row++)
        {
            for (int column = Math.Max((int)(centre.X - radius), 0); column <= lastColumn; column++)
            {
                var offset = (new Vector2(column, row) - centre) / radius;
                // 1 at the centre and 0 from the radius outwards; squared below, it is 0.5625 at
                // half the radius. X and Y gather the offset times this weight and Z the weight
                // alone, so dividing by Z later gives the mean direction.
                float density = MathF.Max(1 - offset.LengthSquared(), 0);
                heap[row * columns + column] += new Vector3(offset, 1) * (density * density);
            }
        }
    }
}
