namespace Game.GlobalComponent;

/// <summary>Closes the view in with the water's colour while the camera is below the surface.</summary>
public sealed class UnderwaterEffect : Manager<UnderwaterEffect>
{
    /// <summary>In metres.</summary>
    const float NoWater = -1000, LeastDepth = 0.1f, SurfaceClearance = 0.3f;
    const float ClearShare = 0.25f;

    public Colour FogColor;

    /// <summary>Nothing is seen beyond this many metres.</summary>
    public float FogStartDistance;

    Colour noramalColor;
    float depth = NoWater, lastSurface = NoWater;

    public bool effectEnabled { get; private set; }

    /// <summary>Tells it how high the water stands. It remembers that for as long as the camera stays below.</summary>
    public void SetDepth(float d) => depth = lastSurface = d;

    /// <summary>A view that the surface cuts through would show a dry sea bed, so it is moved to the side that it counts as on.</summary>
    public void KeepOffSurface(Transform view)
    {
        if (MathF.Abs(view.Position.Y - lastSurface) < SurfaceClearance)
        {
            bool isBelow = lastSurface >= view.Position.Y + LeastDepth;
            view.Position = view.Position with { Y = lastSurface + (isBelow ? -SurfaceClearance : SurfaceClearance) };
        }
    }

    protected override void OnCreate() => noramalColor = Atmosphere.Current.FogColour;

    protected override void OnFrame()
    {
        if (Camera.Main is not { } camera)
            return;

        if (depth >= camera.Transform.Position.Y + LeastDepth)
        {
            EnableEffect(camera);
            return;
        }

        depth = NoWater;
        if (effectEnabled)
            DisableEffect(camera);
    }

    /// <summary>Every frame, since a change of quality resets the fog, and the lowest has none.</summary>
    void EnableEffect(Camera camera)
    {
        var air = Atmosphere.Current;
        (air.HasFog, air.FogColour, air.FogStart, air.FogEnd) = (true, FogColor, FogStartDistance * ClearShare, FogStartDistance);
        (camera.Backdrop, camera.BackgroundColour) = (Backdrop.Colour, FogColor);
        effectEnabled = true;
    }

    void DisableEffect(Camera camera)
    {
        Atmosphere.Current.FogColour = noramalColor;
        QualityManager.ChangeFog(disable: false);
        camera.Backdrop = Backdrop.Sky;
        effectEnabled = false;
    }
}
