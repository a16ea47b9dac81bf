using Game.Character.Utils;

namespace Game.Character.CameraEffects;

/// <summary>Gradient noise: a random slope at each whole coordinate, blended smoothly. It repeats every 256.</summary>
public sealed class Perlin
{
    const int B = 256, BM = B - 1;

    readonly int[] p = [.. Enumerable.Range(0, B)];
    readonly Vector3[] g1 = new Vector3[B], g2 = new Vector3[B], g3 = new Vector3[B];

    public Perlin()
    {
        for (int i = 0; i < B; i++)
        {
            g1[i] = new(Slope(), 0, 0);
            g2[i] = new Vector3(Slope(), Slope(), 0).Normalized;
            g3[i] = new Vector3(Slope(), Slope(), Slope()).Normalized;

            int other = Dice.Shared.Range(0, i + 1);
            (p[i], p[other]) = (p[other], p[i]);
        }

        static float Slope() => Dice.Shared.Range(-1f, 1f);
    }

    public float Noise(float arg) => Sample(g1, new(arg, 0, 0), dimensions: 1);

    public float Noise(float x, float y) => Sample(g2, new(x, y, 0), dimensions: 2);

    public float Noise(float x, float y, float z) => Sample(g3, new(x, y, z), dimensions: 3);

    /// <summary>Blends between the two sides of the cell along one axis, each of which is a blend along the axes after it.</summary>
    float Sample(Vector3[] gradients, Vector3 point, int dimensions, int axis = 0, int hash = 0)
    {
        if (axis == dimensions)
            return Vector3.Dot(gradients[hash], point);

        int cell = Maths.FloorToInt(point[axis]);
        float within = point[axis] -= cell;
        float low = Sample(gradients, point, dimensions, axis + 1, p[(hash + cell) & BM]);
        point[axis] -= 1;
        float high = Sample(gradients, point, dimensions, axis + 1, p[(hash + cell + 1) & BM]);
        return Interpolation.LerpS(low, high, within);
    }
}
