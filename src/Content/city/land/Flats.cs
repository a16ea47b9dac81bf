namespace Content.City;

/// <summary>Flat shapes laid on the ground: surfaces such as paths, and the paint on them.</summary>
public static class Flats
{
    /// <summary>Metres from one coat to the next: enough to tell them apart from the air, too little to see on foot.</summary>
    public const float Coat = 0.014f;

    /// <summary>The height of the nth coat on level land.</summary>
    public static float Level(int coat) => CityPlan.GroundLevel + coat * Coat;

    extension(MeshBuilder mesh)
    {
        /// <summary>A stripe that far to the left of a line, between two distances along it.</summary>
        public MeshBuilder Stripe(Edge line, float start, float end, float left, float width, float height) => mesh.Quad(
            line.At(start, left + width / 2).AtHeight(height), line.At(end, left + width / 2).AtHeight(height),
            line.At(end, left - width / 2).AtHeight(height), line.At(start, left - width / 2).AtHeight(height));

        public MeshBuilder Stripe(Edge line, float width, float height) => mesh.Stripe(line, 0, line.Length, 0, width, height);

        /// <summary>Dashes with gaps of twice their length, centred between the two distances.</summary>
        public void Dashes(Edge line, float start, float end, float left, Vector2 size, float height)
        {
            float period = size.Y * 3;
            int count = (int)((end - start + 2 * size.Y) / period);
            float first = (start + end - count * period) / 2 + size.Y;
            for (int i = 0; i < count; i++)
                mesh.Stripe(line, first + i * period, first + i * period + size.Y, left, size.X, height);
        }

        /// <summary>Picks out about a third of an area's square slabs in a slightly different tone.</summary>
        public void Slabs(Vector2[] area, float size, Colour colour, float height, Dice dice)
        {
            Vector2 low = area.Aggregate(Vector2.Min), high = area.Aggregate(Vector2.Max);
            for (float x = low.X; x < high.X; x += size)
            {
                for (float z = low.Y; z < high.Y; z += size)
                {
                    var slab = Outline.Rectangle(new(x, z, size, size));
                    if (dice.Chance(0.35f) && Array.TrueForAll(slab, corner => Outline.Contains(area, corner)) && !Field.HasOpening(slab))
                        mesh.Paint(colour.Shaded(dice.Pick([0.94f, 0.97f, 1.04f]))).Floor(slab, height);
                }
            }
        }

        public MeshBuilder Disc(Vector2 centre, float radius, float height, int sides = 20) =>
            mesh.Floor([.. Outline.Circle(radius, sides).Select(point => centre + point)], height);

        public void Ring(Vector2 centre, float radius, float width, float height, int sides = 24) =>
            mesh.Ribbon([.. Outline.Circle(radius, sides).Select(point => centre + point)], width, height, isClosed: true);

        public void Ribbon(Vector2[] path, float width, float height, bool isClosed = false)
        {
            Vector2 At(int i) => path[isClosed ? (i + path.Length) % path.Length : Maths.Clamp(i, 0, path.Length - 1)];
            Vector3 Side(int i, float side) => (At(i) + new Edge(At(i - 1), At(i + 1)).Left * side * width / 2).AtHeight(height);

            for (int i = 0; i < path.Length - (isClosed ? 0 : 1); i++)
                mesh.Quad(Side(i, 1), Side(i + 1, 1), Side(i + 1, -1), Side(i, -1));
        }

        /// <summary>A strip between two lines of equally many points, facing up when the second is on the left of the first.</summary>
        public void Band(Vector2[] right, float rightHeight, Vector2[] left, float leftHeight)
        {
            for (int i = 0; i < right.Length; i++)
            {
                int next = (i + 1) % right.Length;
                Vector3 a = left[i].AtHeight(leftHeight), b = left[next].AtHeight(leftHeight);
                Vector3 c = right[next].AtHeight(rightHeight), d = right[i].AtHeight(rightHeight);
                if (a == b)
                    mesh.Triangle(a, c, d);
                else if (c == d)
                    mesh.Triangle(a, b, c);
                else
                    mesh.Quad(a, b, c, d);
            }
        }
    }
}
