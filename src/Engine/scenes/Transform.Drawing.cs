namespace Engine;

// Pictures fall between ticks, so each transform remembers where it was before this tick first moved it.
public sealed partial class Transform
{
    /// <summary>A move longer than this in one tick, in metres, is a jump and is not blended.</summary>
    const float LongestBlendedMove = 6;

    static long picture;
    static float blend = 1;

    Pose previous, drawn;
    long movedInTick = -1, snappedInTick, drawnInPicture = -1;

    /// <summary>The world pose for the picture being drawn, between the last two ticks.</summary>
    public ref readonly Pose Drawn
    {
        get
        {
            if (drawnInPicture != picture)
            {
                var between = IsBlended ? Pose.Blend(previous, local, blend) : local;
                drawn = Parent is null ? between : Parent.Drawn.Apply(between);
                drawnInPicture = picture;
            }
            return ref drawn;
        }
    }

    /// <summary>How far the picture being drawn lies from the tick before to the last one.</summary>
    internal static float PictureFraction => blend;

    /// <summary>The game time, in seconds, by which it lies before the last tick.</summary>
    internal static float PictureLag => Time.Delta * (1 - blend);

    bool IsBlended => movedInTick == Time.FrameCount && snappedInTick != Time.FrameCount
        && Vector3.DistanceSquared(previous.Position, local.Position) < LongestBlendedMove * LongestBlendedMove;

    Pose WorldAtLastTick => Parent is null ? LocalAtLastTick : Parent.WorldAtLastTick.Apply(LocalAtLastTick);
    Pose LocalAtLastTick => IsBlended ? previous : local;

    /// <summary>Shows this tick's moves as a cut.</summary>
    public void Snap() => snappedInTick = Time.FrameCount;

    /// <summary>Starts a picture that lies this fraction of the way from the tick before to the last one.</summary>
    internal static void BeginPicture(float fraction)
    {
        picture++;
        blend = Maths.Clamp01(fraction);
    }

    void RememberPreviousPose()
    {
        if (movedInTick != Time.FrameCount)
            (previous, movedInTick) = (local, Time.FrameCount);
    }

    /// <summary>Under a new parent, goes on from where it was last seen, or cuts if it has been put somewhere else.</summary>
    void ContinueBlendFrom(Pose? worldAtLastTick)
    {
        if (worldAtLastTick is { } seen)
            (previous, movedInTick) = (Parent is null ? seen : Relative(seen, Parent.WorldAtLastTick), Time.FrameCount);
        else
            Snap();
    }
}
