namespace Engine;

public sealed partial class Element
{
    /// <summary>A move longer than this in one tick, in units, is a jump and is not blended.</summary>
    const float LongestBlendedMove = 120;
    const float FaintestDrawn = 0.004f;

    Appearance previous, current;
    long rememberedInTick = long.MinValue;

    /// <summary>Passing effects that change how it is drawn but not where it can be hit.</summary>
    internal Vector2 ShownShift { get; set; }
    internal float ShownScale { get; set; } = 1;
    internal float ShownAlpha { get; set; } = 1;

    /// <summary>The same, for a control on an object that may also be sliding in.</summary>
    internal float ControlScale { get; set; } = 1;
    internal float ControlAlpha { get; set; } = 1;

    internal static Matrix3x2 ScreenToSurface => new(1, 0, 0, -1, 0, Screen.Height);

    internal void DrawTree(Painter painter, in Matrix3x2 parent, float parentAlpha, float fraction)
    {
        float alpha = parentAlpha * Maths.Lerp(previous.Alpha, current.Alpha, fraction);
        if (alpha < FaintestDrawn)
            return;

        var matrix = Matrix3x2.CreateScale(Maths.Lerp(previous.Scale, current.Scale, fraction))
            * Matrix3x2.CreateRotation(Maths.LerpAngle(previous.Angle, current.Angle, fraction) * Maths.Deg2Rad)
            * Matrix3x2.CreateTranslation(Maths.Lerp(previous.Position, current.Position, fraction)) * parent;
        bool isClipping = DrawOwn(painter, matrix, alpha);
        foreach (var child in Transform.Children)
        {
            if (child.Object is { IsActive: true, ElementIfAny: { } element })
                element.DrawTree(painter, matrix, alpha, fraction);
        }
        if (isClipping)
            painter.Restore();
    }

    /// <summary>True if it left a clip in force for its children.</summary>
    bool DrawOwn(Painter painter, in Matrix3x2 matrix, float alpha)
    {
        Clip? clip = null;
        foreach (var component in Object.Components)
        {
            if (component is Graphic { IsRunning: true } graphic)
            {
                painter.Begin(FromTopLeft(matrix), alpha);
                graphic.Render(painter, Area.Size);
            }
            else if (component is Clip { IsRunning: true } found)
            {
                clip = found;
            }
        }
        if (clip is null)
            return false;

        painter.Begin(FromTopLeft(matrix), alpha);
        painter.Save();
        painter.Clip(new Rect(0, 0, Area.Width, Area.Height), clip.Radius);
        return true;
    }

    /// <summary>Graphics draw from their top left corner with y down, and are sharpest when that lies on a whole pixel.</summary>
    Matrix3x2 FromTopLeft(in Matrix3x2 matrix)
    {
        var result = new Matrix3x2(1, 0, 0, -1, Area.X, Area.Max.Y) * matrix;
        if (result.M12 == 0)
            result.Translation = Vector2.Round(result.Translation);
        return result;
    }

    void RememberPose()
    {
        var now = new Appearance(
            Transform.LocalPosition.AsVector2() + ShownShift,
            Transform.LocalScale.AsVector2() * ShownScale * ControlScale,
            Angle,
            ShownAlpha * ControlAlpha * (Get<AlphaGroup>() is { IsInUse: true } group ? group.Alpha : 1));
        if (rememberedInTick != Time.FrameCount)
            previous = rememberedInTick == Time.FrameCount - 1 ? current : now;
        if (IsRoot || Vector2.Distance(previous.Position, now.Position) > LongestBlendedMove)
            previous = now;
        (current, rememberedInTick) = (now, Time.FrameCount);
    }

    readonly record struct Appearance(Vector2 Position, Vector2 Scale, float Angle, float Alpha);
}
