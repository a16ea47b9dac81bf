/*
 * Follows a fixed number of fingers from frame to frame. ScanInput gives free slots to fingers
 * that have just landed, finds held ones again by id and lets each slot's SimTouch work out its
 * status and movement. Statuses and deltas describe the latest scan, so it has to run once a frame
 * before the slots are read.
 */
namespace Game.Character.Mobile;

public enum TouchStatus { Invalid, Start, Stationary, Moving, End }

/// <summary>One finger as the touch layer follows it: pixels from the bottom left, and how long it has been down.</summary>
public sealed class SimTouch(int fingerId)
{
    public const float MoveThreshold = 0.5f;

    public int FingerId { get; } = fingerId;
    public Vector2 Position, StartPosition, DeltaPosition;
    public TouchStatus Status;
    public int TapCount;
    public float DeltaTime, PressTime;

    /// <summary>
    /// Where the finger landed or last passed the move threshold, which need not be its place in
    /// the previous scan.
    /// </summary>
    Vector2 lastPosition;

    /// <summary>Null when the slot's finger is not on the screen in this tick.</summary>
    public void UpdateTouchInput(Pointer? touch)
    {
        if (touch is null)
        {
            // A finger that vanishes without a release still gets one scan of End before the slot
            // turns Invalid.
            Status = Status is TouchStatus.Invalid or TouchStatus.End ? TouchStatus.Invalid : TouchStatus.End;
            return;
        }

        (DeltaPosition, DeltaTime, Position, TapCount) = (touch.Position - lastPosition, Time.RealDelta, touch.Position, 1);
        // The delta above was measured from where the slot's previous finger had been, so a press
        // sets it back to zero.
        if (touch.WasPressed)
        {
            (StartPosition, DeltaPosition, Status, lastPosition, PressTime) = (Position, Vector2.Zero, TouchStatus.Start, Position, 0);
        }
        else if (touch.WasReleased)
        {
            Status = TouchStatus.End;
        }
        else
        {
            Status = TouchStatus.Stationary;
            // Slow drift adds up, because lastPosition stays until the threshold is passed: at 0.3
            // pixels a scan, the first reads Stationary and the second, at 0.6, Moving.
            if (DeltaPosition.LengthSquared() > MoveThreshold * MoveThreshold)
                (Status, lastPosition) = (TouchStatus.Moving, Position);
            PressTime += Time.RealDelta;
        }
    }
}

/// <summary>Gives each of the first fingers a slot of its own, which it keeps from its touch to its lifting.</summary>
public sealed class TouchProcessor
{
    readonly SimTouch[] touches;
    /// <summary>
    /// The id of the finger in each slot; Pointer.MouseId marks a free slot.
    /// </summary>
    readonly long[] fingers;

    public TouchProcessor(int count)
    {
        touches = new SimTouch[count];
        fingers = new long[count];
        for (int i = 0; i < count; i++)
            (touches[i], fingers[i]) = (new SimTouch(i), Pointer.MouseId);
    }

    public void ScanInput()
    {
        for (int i = 0; i < touches.Length; i++)
        {
            if (fingers[i] == Pointer.MouseId)
                fingers[i] = NewFinger();
            var finger = Find(fingers[i]);
            touches[i].UpdateTouchInput(finger);
            // Freed in the same scan that reports End, so the next scan can give the slot to
            // another finger.
            if (finger is null || finger.WasReleased)
                fingers[i] = Pointer.MouseId;
        }
    }

    public int GetActiveTouchCount()
    {
        int active = 0;
        // A touch in its End scan still counts, so controls get to see the lift before the number
        // drops.
        foreach (var touch in touches)
            active += touch.Status == TouchStatus.Invalid ? 0 : 1;
        return active;
    }

    public SimTouch GetTouch(int index) => touches[index];

    public SimTouch[] GetTouches() => touches;

    public int GetTouchCount() => touches.Length;

    static Pointer? Find(long id)
    {
        foreach (var finger in Devices.Fingers)
        {
            if (finger.Id == id)
                return finger;
        }
        return null;
    }

    long NewFinger()
    {
        foreach (var finger in Devices.Fingers)
        {
            // Only a finger landing in this scan qualifies, so one that found the slots full is
            // not picked up later. The id check keeps two slots from taking the same finger.
            if (finger.WasPressed && Array.IndexOf(fingers, finger.Id) < 0)
                return finger.Id;
        }
        return Pointer.MouseId;
    }
}
