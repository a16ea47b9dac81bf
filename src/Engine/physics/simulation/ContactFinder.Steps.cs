namespace Engine;

// A low edge or a short ramp under a walker's round foot would throw it into the air. Carrying the foot straight up instead
// takes it over without a change of speed.
sealed partial class ContactFinder
{
    /// <summary>The highest edge that a walker steps onto, as a share of its capsule's radius.</summary>
    const float StepShare = 0.75f;

    /// <summary>Slopes under about 8 degrees are simply walked up.</summary>
    const float GentleNormalY = 0.99f;

    /// <summary>How deep the present collider stands in a step, in metres.</summary>
    float climb;

    bool IsWalker => own.Shape.Kind == ConvexKind.Capsule && own.Carrier!.StaysUpright && MathF.Abs(own.Shape.Up.Y) > Parallel;
    float Sole => own.KnownBounds.Min.Y;

    bool IsStep(in Convex shape) => IsWalker && IsWithinStep(shape.Support(Vector3.Up).Y);

    bool IsWithinStep(float height) => height > Sole - Skin && height < Sole + own.Shape.Radius * StepShare;

    bool TryStepOnto(in Piece piece, Vector3 move)
    {
        if (!IsWalker)
            return false;

        var ankle = own.Shape.Support(Vector3.Down);
        var edge = Separation.Between(Convex.Sphere(ankle, 0), piece.Shape).Point;
        bool isLipOfSlope = piece.Shape.Face.Normal.Y > GroundNormalY && IsWithinStep(edge.Y);
        if (!isLipOfSlope && !IsStep(piece.Shape))
            return false;

        float under = own.Shape.Radius * own.Shape.Radius - (edge - ankle).Flat.LengthSquared();
        if (under > 0 && ankle.Y - MathF.Sqrt(under) - edge.Y is var gap && gap <= MathF.Max(Skin, -move.Y))
        {
            var separation = new Separation(edge, Vector3.Up, gap);
            ContactPairs.AddPoint(pairs.Open(own, piece, separation), separation);
            climb = MathF.Max(climb, -gap);
        }
        return true;
    }

    /// <summary>The solver eases things out of the ground too slowly to keep up with a flight of stairs.</summary>
    void Climb()
    {
        if (climb > 0)
            own.Carrier!.Native.Data.Position.Y += climb;
        climb = 0;
    }
}
