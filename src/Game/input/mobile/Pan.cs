/*
 * Drags the view with one finger or with two that move the same way. GameUpdate first lets Count
 * adjust Operations by the previous frame's Active and Operating, then DetectTouches follows the
 * fingers and sets those flags and PanPosition. Operations is the measure of trust:
 * MobileControls.GetPan reports a pan only when it is above 3.
 */
namespace Game.Character.Mobile;

/// <summary>
/// One finger, or two moving together, that drag the view. It is trusted only after some frames of steady motion, so that
/// the start of a pinch or a twist does not pan.
/// </summary>
public sealed class Pan : BaseControl
{
    const int MostOperations = 20;
    /// <summary>
    /// In order: the time after which the count drops by one, the least cosine at which two fingers
    /// move together (0.8 is about 37 degrees apart), the lockout after opposite motion, and the
    /// rate at which the start points trail the fingers.
    /// </summary>
    const float OperationSeconds = 0.1f, SameWay = 0.8f, OppositeSeconds = 1, StartFollow = 10;

    public float Sensitivity = 1;
    public bool DoublePan = true;
    public Vector2 PanPosition;

    Vector2 offset, start0, start1;
    /// <summary>
    /// Seconds left of the lockout that holds Operations at 0; zero or less means there is none.
    /// </summary>
    float negTimeout;

    public override ControlType Type => ControlType.Pan;

    public override void Init(TouchProcessor processor)
    {
        base.Init(processor);
        (Side, Priority) = (ControlSide.Arbitrary, 2);
    }

    public override Dictionary<string, object> SerializeJSON()
    {
        var record = base.SerializeJSON();
        (record["Sensitivity"], record["DoublePan"]) = (Sensitivity, DoublePan);
        return record;
    }

    public override void DeserializeJSON(Dictionary<string, object> record)
    {
        base.DeserializeJSON(record);
        (Sensitivity, DoublePan) = (Number(record, "Sensitivity"), (bool)Member(record, "DoublePan"));
    }

    public override void Draw()
    {
        rect = ScreenRect();
        if (!HideGUI)
            Overlay.Box(rect, "Pan area");
    }

    public override void GameUpdate()
    {
        Count();
        DetectTouches();
    }

    public override void DetectTouches()
    {
        var (touch0, touch1) = (touchProcessor.GetTouch(0), touchProcessor.GetTouch(1));
        if (touchProcessor.GetActiveTouchCount() == 0)
        {
            (TouchIndex, TouchIndexAux, Active, Operating, PanPosition, offset) = (-1, -1, false, false, Vector2.Zero, Vector2.Zero);
            return;
        }

        if (touch0.Status == TouchStatus.Start && Contains(touch0.StartPosition))
            (TouchIndex, offset, start0, start1) = (0, Vector2.Zero, touch0.Position, touch1.Position);
        if (touch0.Status == TouchStatus.End && TouchIndex == 0)
        {
            TouchIndex = -1;

            // The second finger carries on from where the first left off.
            if (TouchIndexAux == 1)
                offset = touch0.Position - touch1.Position;
        }
        if (touch1.Status == TouchStatus.End)
            TouchIndexAux = -1;
        else if (touch1.Status == TouchStatus.Start && Contains(touch0.StartPosition))
            (TouchIndexAux, start0, start1) = (1, touch0.Position, touch1.Position);

        Active = TouchIndex != -1 || TouchIndexAux != -1;
        if (!Active)
            return;

        // Without the offset the view would jump when the first finger lifts. If it lifts at (300,
        // 200) while the second is at (500, 200), the offset is (-200, 0) and p stays at (300,
        // 200).
        var p = (TouchIndex == 0 ? touch0.Position : touch1.Position) + offset;
        // Compared before PanPosition is overwritten below, so it tells whether the point moved
        // since the last frame.
        Operating = p != PanPosition;
        if (TouchIndex == -1 || TouchIndexAux == -1)
            Operations = 4;
        else if (!DoublePan)
            Operations = 0;
        else
            FollowBoth(touch0, touch1);
        PanPosition = p;
    }

    void Count()
    {
        if (!Active)
        {
            (OperationTimer, Operations) = (0, 0);
            return;
        }

        // A frame with motion adds one, up to 20, and each passing of 0.1 seconds takes one away.
        // A full count thus drains in about two seconds of stillness.
        OperationTimer += Time.Delta;
        if (Operating)
            Operations = Math.Min(Operations + 1, MostOperations);
        if (OperationTimer > OperationSeconds)
            (OperationTimer, Operations) = (0, Math.Max(Operations - 1, 0));
        negTimeout -= Time.Delta;
        if (negTimeout > 0)
            Operations = 0;
    }

    void FollowBoth(SimTouch touch0, SimTouch touch1)
    {
        // During the lockout the start points stick to the fingers, so both directions below are
        // zero and old motion is forgotten.
        if (negTimeout > 0)
        {
            (start0, start1, offset) = (touch0.Position, touch1.Position, Vector2.Zero);
        }
        else
        {
            start0 = Vector2.Lerp(start0, touch0.Position, Time.Delta * StartFollow);
            start1 = Vector2.Lerp(start1, touch1.Position, Time.Delta * StartFollow);
            if (offset != Vector2.Zero)
                offset = start0 - start1;
        }

        // The cosine between the two headings: 1 for the same way, -1 for opposite ways, and 0 at
        // right angles or when either finger is at its start point.
        float sameWay = Vector2.Dot(Direction(touch0.Position - start0), Direction(touch1.Position - start1));
        if (sameWay < SameWay)
            Operating = false;
        if (sameWay < 0)
            negTimeout = OppositeSeconds;
        if (Operations == 0)
            (start0, start1, offset) = (touch0.Position, touch1.Position, Vector2.Zero);
    }

    /// <summary>
    /// Normalizing a zero vector gives NaN, which would fail both comparisons in FollowBoth and let
    /// a still finger pass as steady motion.
    /// </summary>
    static Vector2 Direction(Vector2 moved) => moved == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(moved);
}
