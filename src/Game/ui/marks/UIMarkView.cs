namespace Game.UI;

/// <summary>A screen mark that pulses, also in a pause, and tells the distance.</summary>
public sealed class UIMarkView : UIMarkViewBase
{
    public required Label m_DistanceLabel;
    public Colour m_ColorA = Colour.White, m_ColorB = Colour.White;

    /// <summary>The blend of the two colours by seconds. It repeats after its last key.</summary>
    public Curve m_Curve = new((0, 0), (0.6f, 1), (1.2f, 0));

    int lastDistance = -1;

    public void UpdateDistanceLabel(float dist)
    {
        if ((int)dist == lastDistance)
            return;

        lastDistance = (int)dist;
        m_DistanceLabel.Text = $"{lastDistance} M";
    }

    protected override void OnFrame() => IconColor = Colour.Lerp(m_ColorA, m_ColorB, m_Curve.Evaluate(Time.RealNow % m_Curve.Keys[^1].Time));
}
