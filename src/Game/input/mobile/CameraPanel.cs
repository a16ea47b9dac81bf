/*
 * Turns the drag of the finger that the base class follows into a look axis. Each frame GameUpdate
 * scales the finger's movement by Sensitivity, passes it through a smoothing filter and keeps the
 * result for GetInputAxis.
 */
namespace Game.Character.Mobile;

/// <summary>Half of the screen that a finger drags to look around. It draws nothing.</summary>
public sealed class CameraPanel : BaseControl
{
    public Vector2 Sensitivity = new(0.5f, 0.5f);

    InputFilter filter = new(10, 0.5f);
    Vector2 input;

    public override ControlType Type => ControlType.CameraPanel;

    public override Vector2 GetInputAxis() => input;

    public override void Init(TouchProcessor processor)
    {
        base.Init(processor);
        filter = new(10, 0.5f);
    }

    public override Dictionary<string, object> SerializeJSON()
    {
        var record = base.SerializeJSON();
        (record["SensitivityX"], record["SensitivityY"]) = (Sensitivity.X, Sensitivity.Y);
        return record;
    }

    public override void DeserializeJSON(Dictionary<string, object> record)
    {
        base.DeserializeJSON(record);
        Sensitivity = new(Number(record, "SensitivityX"), Number(record, "SensitivityY"));
    }

    public override void GameUpdate()
    {
        // Cleared first, so that a frame without a followed finger reads as no movement. The
        // filter gets no sample in such a frame.
        input = Vector2.Zero;
        if (FollowedTouch() is not { } touch)
            return;

        filter.AddSample(touch.DeltaPosition * Sensitivity);
        input = filter.GetValue();
    }
}
