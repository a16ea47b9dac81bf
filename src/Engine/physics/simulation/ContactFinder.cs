using System.Runtime.InteropServices;
using Jitter2.Dynamics;

namespace Engine;

/// <summary>
/// Finds what a moving collider touches, or will run into during the step, so nothing is too fast to be stopped.
/// Scenery that lies wholly behind a face on which the collider rests is out of its reach and is passed over; that is what
/// makes seams smooth, between triangles and between boxes alike.
/// </summary>
sealed partial class ContactFinder(ContactPairs pairs)
{
    const float Skin = ContactPairs.Skin;

    /// <summary>A lip lower than this, in metres, is no obstacle.</summary>
    const float Flush = 0.02f;

    /// <summary>The cosine from which two normals are the same.</summary>
    const float Parallel = 0.999f;

    /// <summary>How far a shape's centre may sink under the ground, in metres, and still be brought back up.</summary>
    const float DeepestRescue = 0.4f;
    const float GroundNormalY = 0.7f, UndersideNormalY = 0.3f;

    readonly List<Collider> near = [];
    readonly List<Piece> pieces = [];

    /// <summary>The faces that hold the present collider back.</summary>
    readonly List<Separation> faces = [];
    Collider own = null!;

    public void Search(Collider collider)
    {
        own = collider;
        var body = collider.Carrier!;
        var probe = new Probe(collider.KnownBounds.Grown(Skin), body.ComingMove);
        if (!body.IsKinematic)
            MeetScenery(probe, body.ComingMove);

        near.Clear();
        Simulation.Movers.Find(probe, Physics.LayersMeeting(collider.KnownLayer), near);
        foreach (var other in near)
        {
            var otherBody = other.Carrier!;
            bool isTheOthersTurn = otherBody.WasSearched && other.Id < collider.Id;
            if (!isTheOthersTurn && CanPush(body, otherBody) && collider.Heeds(other))
                MeetMover(collider.Id < other.Id ? collider : other, collider.Id < other.Id ? other : collider);
        }
    }

    /// <summary>A kinematic rider would shove its own mount for ever.</summary>
    static bool CanPush(RigidBody a, RigidBody b) => a.IsKinematic
        ? !b.IsKinematic && !a.Transform.IsWithin(b.Transform)
        : !(b.IsKinematic && b.Transform.IsWithin(a.Transform));

    void MeetMover(Collider first, Collider second)
    {
        own = first;
        var move = first.Carrier!.ComingMove - second.Carrier!.ComingMove;
        if (!Meets(second.Shape, move, out var separation))
            return;

        // Wedged under a chassis, a ragdoll or a felled post would be a ramp of steel and throw the car.
        bool firstPloughs = first.Carrier.Ploughs(second.Carrier), secondPloughs = second.Carrier.Ploughs(first.Carrier);
        if ((firstPloughs && separation.Normal.Y > UndersideNormalY) || (secondPloughs && -separation.Normal.Y > UndersideNormalY))
            return;

        var arbiter = Register(new Piece(second, 0, second.Shape), separation, move);
        if (firstPloughs || secondPloughs)
            arbiter.Handle.Data.ResetMode(firstPloughs ? ContactData.SolveMode.AngularBody2 : ContactData.SolveMode.AngularBody1);
        if (move != Vector3.Zero && (first.Carrier.IsKinematic || second.Carrier.IsKinematic))
            (first.Carrier.IsKinematic ? second.Carrier : first.Carrier).WakeUp();
    }

    void MeetScenery(in Probe probe, Vector3 move)
    {
        near.Clear();
        pieces.Clear();
        faces.Clear();
        Simulation.Scenery.Find(probe, Physics.LayersMeeting(own.KnownLayer), near);
        foreach (var other in near)
        {
            if (own.Heeds(other))
                other.FindPieces(probe, pieces);
        }

        // Plain faces first: they are exact, cheap, and hide most of the rest.
        var left = CollectionsMarshal.AsSpan(pieces);
        int count = 0;
        foreach (ref readonly var piece in left)
        {
            if (!SettleByFace(piece, move))
                left[count++] = piece;
        }
        foreach (ref readonly var piece in left[..count])
            MeetEdges(piece, move);
        Climb();
    }

    /// <summary>True if the plane of one face tells all: the shape stays clear of it, or comes down on the face itself.</summary>
    bool SettleByFace(in Piece piece, Vector3 move)
    {
        ref readonly var shape = ref own.Shape;
        ref readonly var other = ref piece.Shape;
        var normal = other.Kind == ConvexKind.Box ? SideClearest(other) : other.Face.Normal;
        if (normal == Vector3.Zero)
            return false;

        var corner = shape.Support(-normal);
        var onPlane = other.Support(normal);
        float height = Vector3.Dot(corner - onPlane, normal), gap = height - shape.Radius, approach = -Vector3.Dot(move, normal);
        bool isGround = other.Kind == ConvexKind.Triangle && normal.Y > GroundNormalY;
        bool isBehind = other.Kind == ConvexKind.Triangle && other.Face.HeightOf(shape.Centre) < (isGround ? -DeepestRescue : 0);
        if (isBehind || (gap > Skin && gap > approach))
            return true;

        if (normal.Y < GentleNormalY && IsStep(other))
            return false;

        var separation = new Separation(corner - normal * height, normal, gap);
        var landing = gap > Skin ? separation.Point + (move + normal * approach) * (gap / approach) : separation.Point;
        if ((height < 0 && !isGround) || !IsOn(other, landing, normal))
            return false;

        if (!IsHidden(other, normal, out _))
        {
            faces.Add(separation);
            Register(piece, separation, move);
        }
        return true;
    }

    void MeetEdges(in Piece piece, Vector3 move)
    {
        ref readonly var other = ref piece.Shape;
        if (IsHidden(other, Vector3.Zero, out var face))
        {
            // The same floor may go on under the shape's other corners.
            if (Vector3.Dot(other.SideFacing(face.Normal), face.Normal) > Parallel)
                AddOwnCorners(piece, face with { Point = other.Support(face.Normal) }, move, arbiter: null);
            return;
        }

        if (TryStepOnto(piece, move) || !Meets(other, move, out var separation))
            return;

        var side = other.SideFacing(separation.Normal);
        float agreement = Vector3.Dot(side, separation.Normal);
        if (agreement > Parallel)
            faces.Add(separation = separation with { Normal = side });
        if (agreement > -Flush)
            Register(piece, separation, move);
    }

    /// <summary>Gives the separation as it is now, but along the normal that the two will have when they meet.</summary>
    bool Meets(in Convex other, Vector3 move, out Separation separation)
    {
        separation = Separation.Between(own.Shape, other);
        if (separation.Gap <= Skin)
            return separation.Normal != Vector3.Zero;
        if (!Separation.Sweep(own.Shape, other, move, ref separation, out float share))
            return false;

        separation = separation with { Gap = -Vector3.Dot(move, separation.Normal) * share };
        return true;
    }

    /// <summary>Whether a face with another normal than this one keeps the collider from the whole shape.</summary>
    bool IsHidden(in Convex shape, Vector3 normal, out Separation hiding)
    {
        foreach (var face in faces)
        {
            hiding = face;
            float jut = Vector3.Dot(shape.Support(face.Normal) - face.Point, face.Normal) + shape.Radius;
            if (jut < Flush && Vector3.Dot(face.Normal, normal) < Parallel)
                return true;
        }
        hiding = default;
        return false;
    }

    /// <summary>The normal of the side of a box that the collider stands farthest out from.</summary>
    Vector3 SideClearest(in Convex box)
    {
        var (clearest, most) = (Vector3.Zero, float.MinValue);
        var offset = box.ToLocal(own.Shape.Centre - box.Centre);
        for (int axis = 0; axis < 3; axis++)
        {
            var normal = (axis == 0 ? box.Right : axis == 1 ? box.Up : box.Forward) * Maths.Sign(offset[axis]);
            float height = Vector3.Dot(own.Shape.Support(-normal) - box.Centre, normal) - box.Half[axis];
            if (height > most)
                (clearest, most) = (normal, height);
        }
        return clearest;
    }

    Arbiter Register(in Piece piece, in Separation separation, Vector3 move)
    {
        var arbiter = pairs.Open(own, piece, separation);

        // The point goes where the collider is now, or the solver would push on a lever that is not there.
        var ahead = separation.Gap > Skin && !IsOnOwnSurface(separation) ? Slide(separation, move) : Vector3.Zero;
        ContactPairs.AddPoint(arbiter, separation with { Point = separation.Point - ahead });
        AddOwnCorners(piece, separation, move, arbiter);
        if (own.Shape.Kind != ConvexKind.Capsule && separation.Gap <= Skin)
            AddOtherCorners(piece.Shape, separation, arbiter);
        return arbiter;
    }

    bool IsOnOwnSurface(in Separation separation) => IsOn(own.Shape, separation.Opposite, -separation.Normal);

    /// <summary>How far the collider moves across the normal before it arrives.</summary>
    static Vector3 Slide(in Separation separation, Vector3 move) =>
        move.ProjectOnPlane(separation.Normal) * (separation.Gap / MathF.Max(-Vector3.Dot(move, separation.Normal), separation.Gap));

    /// <summary>A flat side needs more than one point to lie still on.</summary>
    void AddOwnCorners(in Piece piece, in Separation plane, Vector3 move, Arbiter? arbiter)
    {
        ref readonly var shape = ref own.Shape;
        float reach = Skin + MathF.Max(-Vector3.Dot(move, plane.Normal), 0);
        for (int i = 0; i < shape.CornerCount; i++)
        {
            var corner = shape.Corner(i);
            float height = Vector3.Dot(corner - plane.Point, plane.Normal);
            var point = new Separation(corner - plane.Normal * height, plane.Normal, height - shape.Radius);
            bool isOnNearSide = Vector3.Dot(corner - shape.Centre, plane.Normal) < shape.Radius / 2;
            if (isOnNearSide && point.Gap < reach && point.Gap > plane.Gap - Skin && IsOn(piece.Shape, point.Point, plane.Normal))
                ContactPairs.AddPoint(arbiter ??= pairs.Open(own, piece, point), point);
        }
    }

    void AddOtherCorners(in Convex other, in Separation plane, Arbiter arbiter)
    {
        for (int i = 0; i < other.CornerCount; i++)
        {
            var corner = other.Corner(i) + plane.Normal * other.Radius;
            var point = new Separation(corner, plane.Normal, Vector3.Dot(plane.Opposite - corner, plane.Normal));
            if (point.Gap < Skin && point.Gap > plane.Gap - Skin && IsOnOwnSurface(point))
                ContactPairs.AddPoint(arbiter, point);
        }
    }

    static bool IsOn(in Convex shape, Vector3 point, Vector3 outward) => shape.Contains(point - outward * (Skin / 3));
}
