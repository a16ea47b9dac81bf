namespace Game.GlobalComponent;

/// <summary>Chooses the view distance with the first slider beneath it.</summary>
public sealed class QualitySlider : Component
{
    public bool ApplyNow;

    Slider? slider;

    public void ChangeValue(float value)
    {
        if (ApplyNow)
            QualityManager.Instance.ChangeCameraCliping(value);
        else
            QualityManager.FarClipPlane = (int)value;
    }

    protected override void OnCreate()
    {
        slider = Object.GetInChildren<Slider>();
        slider?.Min = QualityManager.MinFarClipPlane;
        slider?.Max = QualityManager.MaxFarClipPlane;
        QualityManager.updateQuality += UpdateSlider;
    }

    protected override void OnActivate() => UpdateSlider();

    protected override void OnDestroy() => QualityManager.updateQuality -= UpdateSlider;

    // Silently, because the lowest step's distance is below the slider's range and would be overwritten.
    void UpdateSlider() => slider?.SetSilently(QualityManager.FarClipPlane);
}
