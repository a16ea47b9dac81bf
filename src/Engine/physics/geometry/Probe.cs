namespace Engine;

/// <summary>A box along the axes, moved in a straight line: the region that a query searches the trees with.</summary>
readonly struct Probe
{
    const float Slack = 1e-3f;
    const float ShortestMove = 1e-9f;

    readonly Vector3 origin, extents, move, perMove;

    public Probe(in Bounds start, Vector3 move = default)
    {
        origin = start.Centre;
        extents = start.Extents + new Vector3(Slack);
        this.move = move;
        perMove = Vector3.One / Vector3.CopySign(Vector3.Max(Vector3.Abs(move), new(ShortestMove)), move);
    }

    public Probe Transformed(in Matrix4x4 matrix) =>
        new(new Bounds(origin - extents, origin + extents).Transformed(matrix), Vector3.TransformNormal(move, matrix));

    public bool Meets(in Bounds box) => Meets(box.Min, box.Max);

    public bool Meets(Vector3 min, Vector3 max)
    {
        Vector3 toMin = (min - extents - origin) * perMove, toMax = (max + extents - origin) * perMove;
        Vector3 enter = Vector3.MaxNative(Vector3.MinNative(toMin, toMax), Vector3.Zero);
        Vector3 leave = Vector3.MinNative(Vector3.MaxNative(toMin, toMax), Vector3.One);
        return float.MaxNative(enter.X, float.MaxNative(enter.Y, enter.Z)) <= float.MinNative(leave.X, float.MinNative(leave.Y, leave.Z));
    }
}
