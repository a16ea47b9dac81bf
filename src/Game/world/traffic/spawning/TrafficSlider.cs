using Game.GlobalComponent;

namespace Game.Traffic;

/// <summary>The settings' choice of how many cars and walkers there are, both at once.</summary>
public sealed class TrafficSlider : Component
{
    public static Slider? DensitySlider { get => field.OrNull(); private set; }

    /// <summary>Shows the stored limit, without telling anyone.</summary>
    public static void UpdteValue() => DensitySlider?.SetSilently(QualityManager.CountPedestrians);

    public void ChangeDensity(float density)
    {
        QualityManager.SetCountPedestrians((int)density);
        QualityManager.SetCountVehicles((int)density);
    }

    protected override void OnCreate()
    {
        DensitySlider = Object.GetInChildren<Slider>();
        DensitySlider?.Min = QualityManager.MinCountPedestrians;
        DensitySlider?.Max = QualityManager.MaxCountPedestrians;
        DensitySlider?.WholeNumbers = true;
    }

    protected override void OnFirstFrame() => UpdteValue();

    protected override void OnActivate() => UpdteValue();
}
