/*
 * Turns the distance between the followed finger and the place where it landed into an axis pair.
 * GameUpdate works it out each frame for GetInputAxis, and Draw puts the circle at the landing
 * point and the hit picture under the finger.
 */
namespace Game.Character.Mobile;

/// <summary>A stick that appears where the thumb lands. Its answer grows with the square of the pull and is 1 at the rim.</summary>
public sealed class Stick : BaseControl
{
    public float CircleSize = 160, HitSize = 32;

    /// <summary>Below 1, the pull is turned towards straight up, all the way at 0.</summary>
    public float Sensitivity = 1;

    public string? MoveControlsCircle, MoveControlsHit;

    Vector2 input;

    public override ControlType Type => ControlType.Stick;

    public override Vector2 GetInputAxis() => input;

    public override Dictionary<string, object> SerializeJSON()
    {
        var record = base.SerializeJSON();
        (record["CircleSize"], record["HitSize"], record["Sensitivity"]) = (CircleSize, HitSize, Sensitivity);
        if (MoveControlsCircle is { } circle)
            record["MoveControlsCircle"] = circle;
        if (MoveControlsHit is { } hit)
            record["MoveControlsHit"] = hit;
        return record;
    }

    public override void DeserializeJSON(Dictionary<string, object> record)
    {
        base.DeserializeJSON(record);
        (CircleSize, HitSize, Sensitivity) = (Number(record, "CircleSize"), Number(record, "HitSize"), Number(record, "Sensitivity"));
        (MoveControlsCircle, MoveControlsHit) = (Optional(record, "MoveControlsCircle"), Optional(record, "MoveControlsHit"));
    }

    public override void GameUpdate()
    {
        input = Vector2.Zero;
        if (FollowedTouch() is not { } touch)
            return;

        var d = touch.Position - touch.StartPosition;
        float m = d.Length();
        if (Sensitivity < 1)
            d = TurnedUp(d, 1 - Sensitivity);
        if (m > float.Epsilon)
        {
            // The pull that gives 1, in pixels: 160 / 2 - 32 / 2 = 64 by default. CircleSize has
            // to be larger than HitSize, since r is a divisor and a clamp limit.
            float r = CircleSize / 2 - HitSize / 2;
            // Multiplying by the length m makes the answer quadratic. With r = 64, a pull of 32 to
            // the right gives 32 * 32 / 64 = 16, then 16 / 64 = 0.25. Each axis is clamped by
            // itself, so a long diagonal pull can reach (1, 1).
            input = new Vector2(Maths.Clamp(d.X * m / r, -r, r), Maths.Clamp(d.Y * m / r, -r, r)) / r;
        }
    }

    public override void Draw()
    {
        if (HideGUI || TouchIndex < 0)
            return;

        var touch = touchProcessor.GetTouch(TouchIndex);
        if (FindTexture(MoveControlsCircle) is { } circle)
            Overlay.Picture(Rect.Around(FromTop(touch.StartPosition), new(CircleSize)), circle);
        if (FindTexture(MoveControlsHit) is { } hit)
            Overlay.Picture(Rect.Around(FromTop(touch.Position), new(HitSize)), hit);
    }

    /// <summary>
    /// Touches count up from the bottom and the overlay down from the top: at a height of 1080, 100
    /// becomes 980.
    /// </summary>
    static Vector2 FromTop(Vector2 point) => new(point.X, Screen.Height - point.Y);

    /// <summary>Turns it by a share of the whole angle between it and straight up.</summary>
    static Vector2 TurnedUp(Vector2 pull, float share)
    {
        // With X passed first, the angle is measured from straight up. A pull of (1, 0) gives 90
        // degrees, and a share of 1 turns it to (0, 1).
        float angle = MathF.Atan2(pull.X, pull.Y) * share;
        var (sin, cos) = MathF.SinCos(angle);
        return new(pull.X * cos - pull.Y * sin, pull.X * sin + pull.Y * cos);
    }
}
