namespace Game;

/// <summary>A stick and pedals as on a bicycle, and a gun.</summary>
public sealed class TankControlPanel : BikeControlPanel
{
    static TankControlPanel? instance;

    public required Graphic ReloadIndicator;

    public static TankControlPanel Instance => Initialized(instance);

    protected override void OnCreate() => instance = this;
}
