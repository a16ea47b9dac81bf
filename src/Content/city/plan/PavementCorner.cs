namespace Content.City;

/// <summary>Where a pavement passes from beside one street to beside the next.</summary>
public sealed record PavementCorner(Junction Junction, Street Arriving, Street Leaving)
{
    const float KerbRadius = 3.5f;
    const int KerbSteps = 4;

    /// <summary>The sine of the gentlest turn that counts as a corner; below it two widths of street blend into each other.</summary>
    const float GentleTurn = 0.6f;

    Edge In => Arriving.Leaving(Junction).Reversed;
    Edge Out => Leaving.Leaving(Junction);
    float Turn => Edge.Cross(In.Direction, Out.Direction);

    /// <summary>The sharp corner of a line that far behind the kerb.</summary>
    public Vector2 Inset(float fromKerb)
    {
        float before = Arriving.Kind.HalfWidth + fromKerb, after = Leaving.Kind.HalfWidth + fromKerb;
        if (MathF.Abs(Turn) > GentleTurn)
            return In.Shifted(before).Meet(Out.Shifted(after));

        return Junction.Position + (In.Left + Out.Left) / (1 + Vector2.Dot(In.Left, Out.Left)) * MathF.Max(before, after);
    }

    /// <summary>The same line with a street corner rounded off. Every distance gives the same number of points.</summary>
    public Vector2[] Rounded(float fromKerb)
    {
        if (Turn <= GentleTurn)
            return [Inset(fromKerb)];

        var centre = Inset(KerbRadius);
        return [.. Enumerable.Range(0, KerbSteps + 1).Select(step =>
            centre - Maths.Slerp(In.Left.AtHeight(0), Out.Left.AtHeight(0), (float)step / KerbSteps).XZ * (KerbRadius - fromKerb))];
    }
}
