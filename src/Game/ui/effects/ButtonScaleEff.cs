namespace Game.UI;

/// <summary>Makes a button swell and shrink, asking to be pressed. It keeps real time, so it goes on in a pause.</summary>
public sealed class ButtonScaleEff : Component
{
    const float DefaultEnd = 1.4f, Step = 0.01f;

    public float scaleStartValue = 1, scaleEndValue = DefaultEnd;

    /// <summary>Seconds for each hundredth of its size.</summary>
    public float scaleCD = 0.015f;

    bool isAdd = true;

    protected override void OnActivate()
    {
        if (scaleEndValue > scaleStartValue)
            return;

        Log.Error("缩放参数错误，请重新设置");
        (scaleStartValue, scaleEndValue) = (1, DefaultEnd);
    }

    protected override void OnFrame()
    {
        float goal = isAdd ? scaleEndValue : scaleStartValue;
        float scale = Maths.MoveTowards(Transform.LocalScale.X, goal, Step * Time.RealDelta / scaleCD);
        Transform.LocalScale = new(scale);
        if (scale == goal)
            isAdd = !isAdd;
    }
}
