namespace Content.People;

/// <summary>A side of the body. Limbs are described as if on the right, with x outwards, and a side turns that into its own terms.</summary>
readonly record struct Side(float Sign)
{
    public static readonly Side Left = new(-1), Right = new(1);

    public Vector3 Of(Vector3 point) => point with { X = point.X * Sign };

    public Quaternion Of(Quaternion rotation) => new(rotation.X, rotation.Y * Sign, rotation.Z * Sign, rotation.W);

    public int Of(HumanBone right) => (int)right - (Sign > 0 ? 0 : right >= HumanBone.RightThigh
        ? HumanBone.RightThigh - HumanBone.LeftThigh
        : HumanBone.RightShoulder - HumanBone.LeftShoulder);
}
