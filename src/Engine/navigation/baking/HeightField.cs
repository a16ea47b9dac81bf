using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>What is solid above each cell of one tile, and of a rim of one cell around it, as a chain of blocks.</summary>
sealed class HeightField
{
    public const int Side = TileGrid.CellsAcross + 2;

    /// <summary>Ends a chain.</summary>
    public const int None = 0;

    /// <summary>A triangle cut by four sides of a cell.</summary>
    const int MostCorners = 8;

    static readonly float LeastUpward = MathF.Cos(NavBaker.SteepestSlope * Maths.Deg2Rad);

    readonly int[] firsts = new int[Side * Side];
    readonly List<Block> blocks = [];

    /// <summary>Solid from bottom to top, or with too little room between to stand in.</summary>
    /// <param name="Floor">Its highest gentle face, or minus infinity.</param>
    public record struct Block(float Bottom, float Top, float Floor, int Next)
    {
        public int Next = Next;

        public readonly bool IsWalkable => Top - Floor <= NavBaker.StepHeight;
    }

    /// <summary>The corner of the rim's first cell.</summary>
    public Vector2 Origin { get; private set; }

    public Span<Block> Blocks => CollectionsMarshal.AsSpan(blocks);

    public int FirstIn(int x, int z) => firsts[z * Side + x];

    public void Reset(Vector2 tileCorner)
    {
        Origin = tileCorner - new Vector2(NavBaker.CellSize);
        Array.Clear(firsts);
        blocks.Clear();
        blocks.Add(default);
    }

    /// <summary>Fills every cell that the triangle touches, row by row.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(in Triangle face)
    {
        ReadOnlySpan<Vector3> corners = [InCells(face.A), InCells(face.B), InCells(face.C)];
        Span<Vector3> strip = stackalloc Vector3[MostCorners], piece = stackalloc Vector3[MostCorners], spare = stackalloc Vector3[MostCorners];
        bool isGentle = MathF.Abs(face.Normal.Y) >= LeastUpward, isFloor = face.Normal.Y >= LeastUpward;
        var rise = isGentle ? -face.Normal.XZ / face.Normal.Y * NavBaker.CellSize : default;

        var (firstRow, lastRow) = Cells(BoundsOf(corners), axis: 2);
        for (int z = firstRow; z <= lastRow; z++)
        {
            var row = Slice(corners, axis: 2, z, spare, strip);
            if (row.IsEmpty)
                continue;

            var reach = BoundsOf(row);
            var (firstColumn, lastColumn) = Cells(reach, axis: 0);
            for (int x = firstColumn; x <= lastColumn; x++)
            {
                if (isGentle)
                {
                    float middle = corners[0].Y + Vector2.Dot(new Vector2(x + 0.5f, z + 0.5f) - corners[0].XZ, rise);
                    float height = Maths.Clamp(middle, reach.Min.Y, reach.Max.Y);
                    Fill(x, z, new(height, height, isFloor ? height : float.NegativeInfinity, None));
                }
                else if (Slice(row, axis: 0, x, spare, piece) is { IsEmpty: false } part && BoundsOf(part) is var wall)
                {
                    Fill(x, z, new(wall.Min.Y, wall.Max.Y, float.NegativeInfinity, None));
                }
            }
        }
    }

    static (int First, int Last) Cells(Bounds reach, int axis)
    {
        int first = Maths.FloorToInt(reach.Min[axis]), last = Math.Max(first, Maths.CeilToInt(reach.Max[axis]) - 1);
        return (Math.Max(first, 0), Math.Min(last, Side - 1));
    }

    static Bounds BoundsOf(ReadOnlySpan<Vector3> corners)
    {
        var (min, max) = (corners[0], corners[0]);
        foreach (var corner in corners)
            (min, max) = (Vector3.MinNative(min, corner), Vector3.MaxNative(max, corner));
        return new(min, max);
    }

    /// <summary>The part of a polygon that lies in one row or column.</summary>
    static Span<Vector3> Slice(ReadOnlySpan<Vector3> polygon, int axis, int cell, Span<Vector3> spare, Span<Vector3> into) =>
        Keep(Keep(polygon, axis, cell, side: 1, spare), axis, cell + 1, side: -1, into);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static Span<Vector3> Keep(ReadOnlySpan<Vector3> polygon, int axis, float limit, float side, Span<Vector3> into)
    {
        int count = 0;
        for (int i = 0, before = polygon.Length - 1; i < polygon.Length; before = i++)
        {
            float from = (polygon[before][axis] - limit) * side, to = (polygon[i][axis] - limit) * side;
            if (from * to < 0 && count < into.Length)
                into[count++] = Vector3.Lerp(polygon[before], polygon[i], from / (from - to));
            if (to >= 0 && count < into.Length)
                into[count++] = polygon[i];
        }
        return into[..count];
    }

    Vector3 InCells(Vector3 point) => ((point.XZ - Origin) / NavBaker.CellSize).AtHeight(point.Y);

    /// <summary>Adds a block to a cell, swallowing those that it leaves no room to stand between.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Fill(int x, int z, Block block)
    {
        ref int link = ref firsts[z * Side + x];
        while (link != None)
        {
            ref var other = ref Blocks[link];
            if (other.Bottom - block.Top >= NavBaker.Headroom || block.Bottom - other.Top >= NavBaker.Headroom)
            {
                link = ref other.Next;
                continue;
            }
            block = new(MathF.Min(block.Bottom, other.Bottom), MathF.Max(block.Top, other.Top), MathF.Max(block.Floor, other.Floor), None);
            link = other.Next;
        }
        link = blocks.Count;
        blocks.Add(block);
    }
}
