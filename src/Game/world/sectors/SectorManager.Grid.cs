namespace Game.GlobalComponent;

// The grid is square and centred on the manager. Sectors are numbered along x first, from the corner of least x and z.
public sealed partial class SectorManager
{
    /// <summary>The sector of everything beyond the grid.</summary>
    public const int Outside = -1;

    /// <summary>The side of one sector, in metres.</summary>
    public float SectorSize = 100;

    /// <summary>Sectors in a row, and in a column.</summary>
    public int SectorLineCount = 10;

    public float SectorCount => SectorLineCount * SectorLineCount;
    public Vector3 StartPoint => Transform.Position - HalfDiagonal;
    public Vector3 EndPoint => Transform.Position + HalfDiagonal;

    Vector3 HalfDiagonal => new Vector3(1, 0, 1) * (SectorLineCount * SectorSize / 2);

    public int GetSector(Vector3 position)
    {
        Vector3 start = StartPoint, end = EndPoint;
        if (position.X < start.X || position.X > end.X || position.Z < start.Z || position.Z > end.Z)
        {
            Log.Error("Out of sector net");
            return Outside;
        }
        return SectorByCoords((int)((position.X - start.X) / SectorSize), (int)((position.Z - start.Z) / SectorSize));
    }

    public int SectorByCoords(int x, int z) =>
        x < 0 || z < 0 || x >= SectorLineCount || z >= SectorLineCount ? Outside : x + z * SectorLineCount;

    public void GetSectorCoords(int sector, out int x, out int z) => (z, x) = Math.DivRem(sector, SectorLineCount);

    public Vector3 GetSectorCenter(int sector) => StartPoint + ((CoordsOf(sector) + new Vector2(0.5f)) * SectorSize).AtHeight(0);

    public float DistanceInSectors(int sector1, int sector2) => Vector2.Distance(CoordsOf(sector1), CoordsOf(sector2));

    /// <summary>The neighbours inside the grid, then the sector itself. Nothing for a sector that is not in it.</summary>
    public int[] GetAroundSectors(int centerSector)
    {
        if (centerSector < 0 || centerSector >= SectorCount)
            return [];

        GetSectorCoords(centerSector, out int x, out int z);
        List<int> around = [];
        for (int dx = -1; dx <= 1; dx++)
        {
            for (int dz = -1; dz <= 1; dz++)
            {
                if (SectorByCoords(x + dx, z + dz) is not Outside and var neighbour && neighbour != centerSector)
                    around.Add(neighbour);
            }
        }
        return [.. around, centerSector];
    }

    Vector2 CoordsOf(int sector)
    {
        GetSectorCoords(sector, out int x, out int z);
        return new(x, z);
    }
}
