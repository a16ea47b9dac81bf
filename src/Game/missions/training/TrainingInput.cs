namespace Game.Training;

/// <summary>A step that the player ends by using the controls it names, long enough. The game goes on meanwhile.</summary>
public sealed class TrainingInput : TrainingBase
{
    public TestAxis[] TestableAxis = [];

    public override string GetContinueMessage() => UI.LocalizationManager.Pick("亲自试一试就能继续", "Try it yourself to continue");

    public override void StartTraining() { }

    public override void ClickOnPanel() { }

    /// <summary>The time already spent stays, so that a second showing asks only for the rest.</summary>
    public override void EndTraining()
    {
        foreach (var axis in TestableAxis)
            axis.TestComplete = false;
        TrainingManager.Current?.TrainingEnd();
    }

    protected override void OnFrame()
    {
        bool allComplete = true;
        foreach (var axis in TestableAxis)
        {
            if (!axis.TestComplete && axis.IsUsed())
            {
                axis.CurrentHoldTime += Time.Delta;
                axis.TestComplete = axis.CurrentHoldTime >= axis.HoldTime;
            }
            allComplete &= axis.TestComplete;
        }
        if (allComplete)
            EndTraining();
    }

    /// <summary>A virtual axis or button, and how long it must be used.</summary>
    public sealed class TestAxis
    {
        public required string AxisName;

        /// <summary>In seconds.</summary>
        public float HoldTime = 2;

        /// <summary>Negative values count as use.</summary>
        public bool CanBeNegative;
        public bool IsButton;
        public float CurrentHoldTime;
        public bool TestComplete;

        public bool IsUsed()
        {
            if (IsButton)
                return Controls.GetButton(AxisName);

            float value = Controls.GetAxis(AxisName);
            return (CanBeNegative ? MathF.Abs(value) : value) > 0;
        }
    }
}
