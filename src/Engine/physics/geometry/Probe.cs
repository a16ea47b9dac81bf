using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Engine;

/// <summary>A box along the axes, moved in a straight line: the region that a query searches the trees with.</summary>
readonly struct Probe
{
    /// <summary>In metres. Up to the longest, the box around the whole move is as good as the move itself, and quicker.</summary>
    const float Slack = 1e-3f, ShortestMove = 1e-9f, LongestBoxedMove = 2;

    readonly Bounds start;
    readonly Vector3 move, perMove;
    readonly Vector128<float> low, high;
    readonly bool isLong;

    public Probe(in Bounds start, Vector3 move = default)
    {
        this.start = start.Grown(Slack);
        this.move = move;
        low = (this.start.Min + Vector3.MinNative(move, default)).AsVector128();
        high = (this.start.Max + Vector3.MaxNative(move, default)).AsVector128();
        isLong = move.LengthSquared() > LongestBoxedMove * LongestBoxedMove;
        if (isLong)
            perMove = Vector3.One / Vector3.CopySign(Vector3.Max(Vector3.Abs(move), new(ShortestMove)), move);
    }

    public Probe Transformed(in Matrix4x4 matrix) => new(start.Transformed(matrix), Vector3.TransformNormal(move, matrix));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Meets(in Bounds box) => Meets(box.Min.AsVector128(), box.Max.AsVector128());

    /// <summary>The fourth part of both corners must be 0.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Meets(Vector128<float> min, Vector128<float> max) =>
        (Vector128.GreaterThan(min, high) | Vector128.LessThan(max, low)).ExtractMostSignificantBits() == 0
        && (!isLong || PassesThrough(min.AsVector3(), max.AsVector3()));

    bool PassesThrough(Vector3 min, Vector3 max)
    {
        Vector3 toMin = (min - start.Max) * perMove, toMax = (max - start.Min) * perMove;
        Vector3 enter = Vector3.MinNative(toMin, toMax), leave = Vector3.MaxNative(toMin, toMax);
        return float.MaxNative(enter.X, float.MaxNative(enter.Y, enter.Z)) <= float.MinNative(leave.X, float.MinNative(leave.Y, leave.Z));
    }
}
