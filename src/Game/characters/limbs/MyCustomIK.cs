namespace Game.Character;

/// <summary>Pins hands to objects, on a body that no animator is posing.</summary>
public sealed class MyCustomIK : Component
{
    public sealed class Limb
    {
        /// <summary>A point that has moved less than this is not solved for again, in metres.</summary>
        const float Tolerance = 0.01f;

        public required Transform upperArm, forearm, hand;

        /// <summary>The hand takes its position and its rotation.</summary>
        public Transform? target;
        public Transform? elbowTarget;
        public bool IsEnabled = true;

        /// <summary>Where the two points were at the last solve, in the body's axes.</summary>
        (Vector3 Hand, Vector3 Elbow)? solvedFor;

        public bool NeedToRecalculate(Transform body)
        {
            var (handPoint, elbowPoint) = PointsIn(body);
            return solvedFor is not { } last
                || Vector3.Distance(handPoint, last.Hand) > Tolerance || Vector3.Distance(elbowPoint, last.Elbow) > Tolerance;
        }

        public void CalculateIK(Transform body)
        {
            if (!target.Exists())
                return;

            Engine.Limbs.Reach(upperArm, forearm, hand, target.Position, elbowTarget?.Position ?? default, elbowTarget is null ? 0 : 1);
            hand.Rotation = target.Rotation;
            solvedFor = PointsIn(body);
        }

        (Vector3 Hand, Vector3 Elbow) PointsIn(Transform body) =>
            (body.InverseTransformPoint((target ?? body).Position), body.InverseTransformPoint((elbowTarget ?? body).Position));
    }

    public Limb[] Limbs = [];

    protected override void OnAfterFrame()
    {
        foreach (var limb in Limbs)
        {
            if (limb.IsEnabled && limb.NeedToRecalculate(Transform))
                limb.CalculateIK(Transform);
        }
    }
}
