namespace Game.GlobalComponent;

/// <summary>Follows the camera over a grid of sectors and keeps those around it active. Everything that streams with the player asks here.</summary>
public sealed partial class SectorManager : Manager<SectorManager>
{
    /// <summary>In m/s: slower counts as standing still, and faster activates a block ahead.</summary>
    const float VelocityEpsilon = 0.1f, ExtraSectorsAtVelocity = 15;

    /// <summary>How much of the direction of travel an axis must carry for the block ahead to move along it.</summary>
    const float AheadShare = 0.3f;
    const float FirstPeriodSeconds = 1;

    public delegate void SectorStatusChange(int[] sectors);

    /// <summary>Seconds between two looks at the camera while it is at rest.</summary>
    public float SectorUpdateTime = 2;

    /// <summary>How strongly speed shortens that time.</summary>
    public float SectorUpdateTimeSpeedFactor = 0.2f;

    /// <summary>Keeps the last changes for a debug view.</summary>
    public bool IsDebug;

    int viewerSector = Outside;
    int[] activeSectors = [];
    Transform? dynamicWorldCenter;
    Vector3 dynamicWorldCenterOld, dynamicCenterVelocity;
    SlowUpdateProc? sectorUpdateProc;
    SectorStatusChange? activateSectors, deactivateSectors;

    public int[] DebugActiveSectors { get; private set; } = [];
    public int[] DebugDeactiveSectors { get; private set; } = [];

    /// <summary>Where the main camera is, or was last seen.</summary>
    public Vector3 DynamicWorldCenter
    {
        get
        {
            if (!dynamicWorldCenter.Exists())
            {
                dynamicWorldCenter = Camera.Main?.Transform;
                dynamicWorldCenterOld = dynamicWorldCenter?.Position ?? dynamicWorldCenterOld;
            }
            return dynamicWorldCenter?.Position ?? dynamicWorldCenterOld;
        }
    }

    public bool IsExtraSectors => dynamicCenterVelocity.Length() > ExtraSectorsAtVelocity;

    /// <summary>How far from the centre things may appear unnoticed.</summary>
    public float DynamicSectorSize => IsExtraSectors ? SectorSize * 2 : SectorSize;

    public bool IsInActiveSector(Vector3 position) =>
        GetSector(position) is var sector && (sector == viewerSector || activeSectors.Contains(sector));

    /// <summary>The viewer's own sector is listed twice, which doubles its share of random picks.</summary>
    public int[] GetAllActiveSectors() => [.. activeSectors, viewerSector];

    /// <summary>Appends the same to the caller's list.</summary>
    public void GetAllActiveSectorsNonAlloc(List<int> sectors)
    {
        sectors.AddRange(activeSectors);
        sectors.Add(viewerSector);
    }

    /// <summary>Listeners hear only of changes, so they read the present state when they register.</summary>
    public void AddOnActivateListener(SectorStatusChange listener) => activateSectors += listener;

    public void AddOnDeactivateListener(SectorStatusChange listener) => deactivateSectors += listener;

    protected override void OnCreate()
    {
        if (Current != this)
            return;

        sectorUpdateProc = new(SectorStatusUpdate, FirstPeriodSeconds);
        viewerSector = GetSector(DynamicWorldCenter);
        activeSectors = GetAroundSectors(viewerSector);
        if (IsDebug)
        {
            activateSectors += sectors => DebugActiveSectors = sectors;
            deactivateSectors += sectors => DebugDeactiveSectors = sectors;
        }
    }

    protected override void OnPhysicsStep() => sectorUpdateProc?.ProceedOnFixedUpdate();

    void SectorStatusUpdate()
    {
        var centre = DynamicWorldCenter;
        var velocity = (centre - dynamicWorldCenterOld).Flat / sectorUpdateProc!.DeltaTime;
        dynamicCenterVelocity = velocity.Length() < VelocityEpsilon ? Vector3.Zero : velocity;
        dynamicWorldCenterOld = centre;
        sectorUpdateProc.UpdateTime = SectorUpdateTime / (dynamicCenterVelocity.Length() * SectorUpdateTimeSpeedFactor + 1);

        if (GetSector(centre) is var sector && sector != viewerSector)
            MoveViewerTo(sector);
    }

    void MoveViewerTo(int sector)
    {
        int[] next = GetAroundSectors(sector);
        if (IsExtraSectors && sector != Outside)
            next = [.. next.Union(GetAroundSectors(SectorAheadOf(sector)))];

        // The new state stands before anyone is told, since what is switched on asks at once whether its sector is active.
        int[] previous = activeSectors;
        (activeSectors, viewerSector) = (next, sector);
        activateSectors?.Invoke([.. next.Except(previous)]);
        deactivateSectors?.Invoke([.. previous.Except(next)]);
    }

    int SectorAheadOf(int sector)
    {
        static int Step(float share) => MathF.Abs(share) > AheadShare ? MathF.Sign(share) : 0;

        var direction = dynamicCenterVelocity.Normalized;
        GetSectorCoords(sector, out int x, out int z);
        return SectorByCoords(x + Step(direction.X), z + Step(direction.Z));
    }
}
