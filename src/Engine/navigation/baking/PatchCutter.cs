using System.Runtime.CompilerServices;
using static Engine.HeightField;

namespace Engine;

/// <summary>Covers the floors of one tile with flat rectangles, leaving out the cells beside a wall or a drop.</summary>
sealed class PatchCutter
{
    /// <summary>In cells. Larger patches would be searched faster, but give crooked paths.</summary>
    const int LongestSide = 32;

    /// <summary>Metres by which a floor may miss its patch's plane.</summary>
    const float Flatness = 0.15f;
    const int NotFree = -1;

    readonly List<NavPatch> patches = [];
    HeightField field = null!;

    /// <summary>For each block of the field: the area of its floor, while that still has to be covered.</summary>
    int[] freeAreas = [];

    /// <summary>A patch being grown, in cells, with the height of its first and the rise from each to the next.</summary>
    readonly record struct Seed(int X, int Z, float Height, Vector2 Rise, int Area);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public NavPatch[] Cut(HeightField tile, Bounds region, List<AreaVolume> volumes)
    {
        field = tile;
        patches.Clear();
        var square = new Rect(tile.Origin.X, tile.Origin.Y, Side * NavBaker.CellSize, Side * NavBaker.CellSize);
        FindFreeFloors(region, [.. volumes.Where(volume => Rect.Between(volume.Box.Min.XZ, volume.Box.Max.XZ).Overlaps(square))]);
        for (int z = 1; z < Side - 1; z++)
        {
            for (int x = 1; x < Side - 1; x++)
            {
                for (int block = field.FirstIn(x, z); block != None; block = field.Blocks[block].Next)
                {
                    if (freeAreas[block] != NotFree)
                        patches.Add(Grow(SeedAt(x, z, block)));
                }
            }
        }
        return [.. patches];
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void FindFreeFloors(Bounds region, AreaVolume[] volumes)
    {
        if (freeAreas.Length < field.Blocks.Length)
            freeAreas = new int[field.Blocks.Length * 2];
        Array.Fill(freeAreas, NotFree);

        for (int z = 1; z < Side - 1; z++)
        {
            for (int x = 1; x < Side - 1; x++)
            {
                for (int block = field.FirstIn(x, z); block != None; block = field.Blocks[block].Next)
                {
                    var floor = (field.Origin + new Vector2(x + 0.5f, z + 0.5f) * NavBaker.CellSize).AtHeight(field.Blocks[block].Floor);
                    if (field.Blocks[block].IsWalkable && Holds(region, floor) && IsSurrounded(x, z, floor.Y))
                        freeAreas[block] = AreaAt(floor, volumes);
                }
            }
        }
    }

    static bool Holds(in Bounds box, Vector3 point) => Vector3.LessThanOrEqualAll(box.Min, point) && Vector3.LessThanOrEqualAll(point, box.Max);

    static int AreaAt(Vector3 point, AreaVolume[] volumes)
    {
        for (int i = volumes.Length - 1; i >= 0; i--)
        {
            if (Holds(volumes[i].Box, point))
                return volumes[i].Area;
        }
        return 0;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    bool IsSurrounded(int x, int z, float height)
    {
        for (int dz = -1; dz <= 1; dz++)
        {
            for (int dx = -1; dx <= 1; dx++)
            {
                // A slope rises further towards a corner than towards a side.
                if (FloorNear(x + dx, z + dz, height, NavBaker.StepHeight * (dx * dz == 0 ? 1 : MathF.Sqrt(2))) == None)
                    return false;
            }
        }
        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    int FloorNear(int x, int z, float height, float tolerance)
    {
        var blocks = field.Blocks;
        int block = field.FirstIn(x, z);
        while (block != None && !(MathF.Abs(blocks[block].Floor - height) <= tolerance && blocks[block].IsWalkable))
            block = blocks[block].Next;
        return block;
    }

    Seed SeedAt(int x, int z, int block)
    {
        float height = field.Blocks[block].Floor;
        float RiseTo(int nextX, int nextZ) => field.Blocks[FloorNear(nextX, nextZ, height, NavBaker.StepHeight)].Floor - height;

        return new(x, z, height, new(RiseTo(x + 1, z), RiseTo(x, z + 1)), freeAreas[block]);
    }

    /// <summary>Adds a column and a row in turn, which keeps patches squat.</summary>
    NavPatch Grow(in Seed seed)
    {
        int width = 1, depth = 1;
        Take(seed, 0, 0, 1, 1);
        for (bool widens = true, deepens = true; widens || deepens;)
        {
            widens = widens && width < LongestSide && Take(seed, width, 0, width + 1, depth);
            width += widens ? 1 : 0;
            deepens = deepens && depth < LongestSide && Take(seed, 0, depth, width, depth + 1);
            depth += deepens ? 1 : 0;
        }

        var min = field.Origin + new Vector2(seed.X, seed.Z) * NavBaker.CellSize;
        float cornerHeight = seed.Height - (seed.Rise.X + seed.Rise.Y) / 2;
        return new(min, min + new Vector2(width, depth) * NavBaker.CellSize, cornerHeight, seed.Rise / NavBaker.CellSize, seed.Area);
    }

    /// <summary>Takes a row or column of floors, counted from the seed, if all of them are free and fit it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    bool Take(in Seed seed, int left, int bottom, int right, int top)
    {
        Span<int> taken = stackalloc int[LongestSide];
        int count = 0;
        for (int z = bottom; z < top; z++)
        {
            for (int x = left; x < right; x++)
            {
                // The rim is never free, so a patch ends before it could leave the field.
                int block = FloorNear(seed.X + x, seed.Z + z, seed.Height + x * seed.Rise.X + z * seed.Rise.Y, Flatness);
                if (freeAreas[block] != seed.Area)
                    return false;
                taken[count++] = block;
            }
        }

        foreach (int block in taken[..count])
            freeAreas[block] = NotFree;
        return true;
    }
}
