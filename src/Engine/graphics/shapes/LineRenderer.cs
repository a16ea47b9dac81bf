namespace Engine;

/// <summary>A line of some width through points: a rope, a beam, a bolt of lightning.</summary>
public sealed class LineRenderer : ShapeRenderer
{
    /// <summary>Otherwise the points are in the object's own space, and move with it.</summary>
    public bool IsInWorldSpace;

    /// <summary>In metres.</summary>
    public float Width = 0.05f;

    /// <summary>From 0 at the first point to 1 at the last.</summary>
    public ColourCurve ColourAlong = ColourCurve.White;

    /// <summary>The part of its length that shows, from 0 to 1.</summary>
    public float ShownFrom = 0, ShownTo = 1;

    public List<Vector3> Points { get; } = [];

    public override Bounds Bounds
    {
        get
        {
            var box = Bounds.Empty;
            foreach (var point in Points)
                box = box.Including(IsInWorldSpace ? point : Transform.TransformPoint(point));
            return box.Grown(Width);
        }
    }

    internal override bool IsEmpty => Points.Count < 2 || ShownTo <= ShownFrom;

    public void SetPoints(params ReadOnlySpan<Vector3> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    internal override void Build(ShapeBatch batch, in View view)
    {
        float length = 0;
        for (int i = 1; i < Points.Count; i++)
            length += Vector3.Distance(Points[i - 1], Points[i]);

        float end = 0;
        bool hasBegun = false;
        for (int i = 1; i < Points.Count && length > 0 && end < ShownTo; i++)
        {
            float start = end;
            end += Vector3.Distance(Points[i - 1], Points[i]) / length;
            if (end <= ShownFrom)
                continue;

            if (!hasBegun)
                batch.RibbonThrough(PointOnSegment(i, start, end, MathF.Max(start, ShownFrom)));
            batch.RibbonThrough(PointOnSegment(i, start, end, MathF.Min(end, ShownTo)));
            hasBegun = true;
        }
        batch.FinishRibbon(view);
    }

    RibbonPoint PointOnSegment(int last, float start, float end, float along)
    {
        var point = Maths.Lerp(Points[last - 1], Points[last], Maths.InverseLerp(start, end, along));
        return new(IsInWorldSpace ? point : Transform.Drawn.Apply(point), Width, ColourAlong.Evaluate(along), along);
    }
}
