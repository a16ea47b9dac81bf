namespace Game.Character;

/// <summary>A water sensor that also feels straight down for ground and water.</summary>
public class SurfaceSensor : WaterSensor
{
    /// <summary>Whatever is on these layers and is not water counts as ground.</summary>
    public LayerMask SurfaceLayerMask;

    /// <summary>Where the ray starts, along the world's axes.</summary>
    public Vector3 TransformPositionOffset;

    /// <summary>In metres.</summary>
    public float CheckingRayLenght = 3;

    readonly RayHit[] currentHits = new RayHit[10];

    public bool AboveGround { get => currSurfaceStatePack.AboveGround; set => currSurfaceStatePack.AboveGround = value; }
    public float CurrGroundSurfaceHeight { get; private set; } = DefaultSurfaceHeight;
    public SurfaceStatePack CurrSurfaceStatePack => currSurfaceStatePack;

    public override void CheckSurface()
    {
        base.CheckSurface();
        AboveGround = currSurfaceStatePack.AboveWater = false;

        // Hits come nearest first, so the first of each kind is the highest.
        var origin = Transform.Position + TransformPositionOffset;
        foreach (var hit in Physics.RaycastAll(origin, Vector3.Down, currentHits, CheckingRayLenght, SurfaceLayerMask))
        {
            bool isWater = hit.Object.Layer == Layers.Water;
            if (isWater && !InWater && !AboveWater)
                (currSurfaceStatePack.AboveWater, CurrWaterSurfaceHeight) = (true, hit.Point.Y);
            else if (!isWater && !AboveGround)
                (AboveGround, CurrGroundSurfaceHeight) = (true, hit.Point.Y);
        }
    }
}
