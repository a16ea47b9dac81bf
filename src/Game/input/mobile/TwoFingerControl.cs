/*
 * Recognises two-finger gestures: a pinch, given as ZoomDelta, and a twist, given as RotateAngle.
 * DetectTouches in the base class picks two touches that began in the rectangle and drives the
 * subclass through three hooks. Gathered runs once when the second finger is found, Follow in each
 * update while both touches are valid, and Release in each update with fewer than two active
 * touches.
 */
namespace Game.Character.Mobile;

/// <summary>What the pinch and the twist have in common: two fingers that started in the rectangle.</summary>
public abstract class TwoFingerControl : BaseControl
{
    public float Sensitivity = 1;

    public override void Init(TouchProcessor processor)
    {
        base.Init(processor);
        (Side, Priority) = (ControlSide.Arbitrary, 2);
    }

    public override void GameUpdate() => DetectTouches();

    public override void DetectTouches()
    {
        int active = touchProcessor.GetActiveTouchCount();
        if (active < 2)
        {
            (Active, TouchIndex, TouchIndexAux) = (false, -1, -1);
            Release();
            return;
        }

        if (!Active)
        {
            for (int i = 0; i < active; i++)
            {
                var touch = touchProcessor.GetTouch(i);
                // TouchIndex may have been filled in an earlier frame, so the finger it holds is
                // skipped; otherwise it would be taken as the second one too.
                if (touch.Status == TouchStatus.Invalid || !Contains(touch.StartPosition) || i == TouchIndex)
                    continue;

                if (TouchIndex == -1)
                {
                    TouchIndex = i;
                }
                else if (TouchIndexAux == -1)
                {
                    TouchIndexAux = i;
                    // Called only now that both indices are set, since First and Second look the
                    // touches up by them.
                    Gathered(First, Second);
                }
            }
            Active = TouchIndex != -1 && TouchIndexAux != -1;
            OperationTimer = 0;
        }

        // Active is tested first because an index may still be -1, and GetTouch would throw on it.
        if (Active && First.Status != TouchStatus.Invalid && Second.Status != TouchStatus.Invalid)
            Follow(First, Second);
    }

    protected SimTouch First => touchProcessor.GetTouch(TouchIndex);
    protected SimTouch Second => touchProcessor.GetTouch(TouchIndexAux);

    protected abstract void Release();

    protected abstract void Gathered(SimTouch first, SimTouch second);

    protected abstract void Follow(SimTouch first, SimTouch second);

    protected void DrawArea(string caption)
    {
        // Refreshed even when the box is hidden, so the rectangle keeps up with the screen.
        rect = ScreenRect();
        if (!HideGUI)
            Overlay.Box(rect, caption);
    }
}

/// <summary>Two fingers that part or close.</summary>
public sealed class Zoom : TwoFingerControl
{
    public bool ReverseZoom;
    /// <summary>
    /// Positive while the fingers close and negative while they part, or the other way round with
    /// ReverseZoom.
    /// </summary>
    public float ZoomDelta;

    /// <summary>
    /// The smoothed distance between the fingers in pixels; 0 means that no pinch is being
    /// followed.
    /// </summary>
    float lastDistance;

    public override ControlType Type => ControlType.Zoom;

    public override Dictionary<string, object> SerializeJSON()
    {
        var record = base.SerializeJSON();
        (record["Sensitivity"], record["ReverseZoom"]) = (Sensitivity, ReverseZoom);
        return record;
    }

    public override void DeserializeJSON(Dictionary<string, object> record)
    {
        base.DeserializeJSON(record);
        (Sensitivity, ReverseZoom) = (Number(record, "Sensitivity"), (bool)Member(record, "ReverseZoom"));
    }

    public override void Draw() => DrawArea("Zoom area");

    protected override void Release() => (lastDistance, ZoomDelta) = (0, 0);

    /// <summary>
    /// Starting from the present distance keeps the first frame from reporting a jump.
    /// </summary>
    protected override void Gathered(SimTouch first, SimTouch second) => lastDistance = Vector2.Distance(first.Position, second.Position);

    protected override void Follow(SimTouch first, SimTouch second)
    {
        // Moves towards the real distance by ten times the frame time. From 200 to 260 in a 0.02
        // second frame, s is 212 and ZoomDelta is (200 - 212) * 0.01 = -0.12 at Sensitivity 1.
        float s = Maths.Lerp(lastDistance, Vector2.Distance(first.Position, second.Position), Time.Delta * 10);
        ZoomDelta = lastDistance > 0 ? (lastDistance - s) * 0.01f * Sensitivity * (ReverseZoom ? -1 : 1) : 0;
        lastDistance = s;
    }
}

/// <summary>Two fingers that turn about each other.</summary>
public sealed class Rotate : TwoFingerControl
{
    public float RotateAngle;

    /// <summary>
    /// The direction from first to second finger in the last frame; float.MaxValue in X marks that
    /// there is none yet.
    /// </summary>
    Vector2 lastVector = new(float.MaxValue);

    public override ControlType Type => ControlType.Rotate;

    public override Dictionary<string, object> SerializeJSON()
    {
        var record = base.SerializeJSON();
        record["Sensitivity"] = Sensitivity;
        return record;
    }

    public override void DeserializeJSON(Dictionary<string, object> record)
    {
        base.DeserializeJSON(record);
        Sensitivity = Number(record, "Sensitivity");
    }

    public override void Draw() => DrawArea("Rotate area");

    protected override void Release() => (lastVector, RotateAngle) = (new(float.MaxValue), 0);

    protected override void Gathered(SimTouch first, SimTouch second) { }

    protected override void Follow(SimTouch first, SimTouch second)
    {
        var dir = Vector2.Normalize(second.Position - first.Position);
        // In the first frame the direction is compared with itself, so the twist starts from 0.
        var last = lastVector.X == float.MaxValue ? dir : lastVector;
        // The turn since the last frame in radians, scaled by 20 and Sensitivity: 0.05 radians
        // gives a target of 1.
        float target = Sensitivity * (MathF.Atan2(dir.Y, dir.X) - MathF.Atan2(last.Y, last.X)) * 20;
        // Eased rather than set, so the angle fades out over several frames once the fingers stop
        // turning.
        RotateAngle = Maths.Lerp(RotateAngle, target, 2 * Time.Delta);
        lastVector = dir;
    }
}
