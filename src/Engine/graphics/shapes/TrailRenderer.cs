namespace Engine;

/// <summary>A ribbon that its object leaves behind it.</summary>
public sealed class TrailRenderer : ShapeRenderer
{
    static readonly Curve Taper = new((0, 1), (1, 0));

    /// <summary>How long each piece of it lasts.</summary>
    public float Seconds = 0.5f;

    /// <summary>In metres.</summary>
    public float Width = 0.2f;

    /// <summary>From 0 at the object to 1 at the tail.</summary>
    public Curve WidthAlong = Taper;
    public ColourCurve ColourAlong = ColourCurve.FadeOut;

    /// <summary>While false nothing is added, and what there is dies away.</summary>
    public bool IsEmitting = true;

    // One for each tick, oldest first.
    readonly List<(Vector3 Position, float Time)> marks = [];

    public override Bounds Bounds
    {
        get
        {
            var box = Bounds.Empty;
            foreach (var mark in marks)
                box = box.Including(mark.Position);
            return box.Grown(Width);
        }
    }

    internal override bool IsEmpty => marks.Count < 2;

    public void Clear() => marks.Clear();

    internal override void Build(ShapeBatch batch, in View view)
    {
        // The picture lies before the last tick, so the object itself stands in for the newest mark.
        int newest = marks.Count - 1;
        var last = marks[newest].Position;
        if (IsEmitting)
            batch.RibbonThrough(PointAt(last = Transform.Drawn.Position, 0));

        for (int i = IsEmitting ? newest - 1 : newest; i >= 0; i--)
        {
            if (Vector3.DistanceSquared(marks[i].Position, last) > 1e-6f)
                batch.RibbonThrough(PointAt(last = marks[i].Position, (Time.Now - Transform.PictureLag - marks[i].Time) / Seconds));
        }
        batch.FinishRibbon(view);
    }

    protected override void OnAfterFrame()
    {
        if (Time.Delta == 0)
            return;

        while (marks.Count > 0 && Time.Now - marks[0].Time > Seconds + Time.Delta)
            marks.RemoveAt(0);
        if (IsEmitting)
            marks.Add((Transform.Position, Time.Now));
    }

    /// <summary>A pooled trail must not join its new place to its old one.</summary>
    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        Clear();
    }

    RibbonPoint PointAt(Vector3 position, float age) =>
        new(position, Width * WidthAlong.Evaluate(age), ColourAlong.Evaluate(age), Maths.Clamp01(age));
}
