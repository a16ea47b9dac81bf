namespace Game.Character;

/// <summary>Where a shot ended, and on what.</summary>
public sealed class CastResult
{
    public SceneObject? TargetObject;
    public Vector3 HitPosition;
    public TargetType TargetType;
    public HitEntity? HitEntity;

    /// <summary>The direction of the shot.</summary>
    public Vector3 HitVector;
    public float RayLength;
}
