/*
 * Turns a shooter, an origin and a direction into a report of what was hit. The Shoot methods only
 * work out the ray, and all of them end in CastWithRay, which fills the shared result and may
 * carry it on through a pierceable target. Aiming from the camera takes two casts: one along the
 * sight to find the depth under the crosshair, then the shot itself towards that point.
 */
namespace Game.Character;

/// <summary>Casts everyone's shots. Each cast returns the same record, so read it before the next.</summary>
public sealed partial class TargetManager : Manager<TargetManager>
{
    /// <summary>How far a shot goes on inside a vehicle, in metres.</summary>
    public const float VehiclePierceRange = 4;

    static readonly LayerMask People = LayerMask.Of(Layers.Character);

    public LayerMask ShootingLayerMask = Layers.Solids;

    /// <summary>Where a person's shot starts, in their own axes.</summary>
    public Vector3 HumanoidWeaponHoldPosition = Vector3.Up;

    readonly CastResult castResult = new();
    readonly RayHit[] hits = new RayHit[16];

    public Camera Camera { get => field.OrNull() ?? CameraManager.Instance.ViewCamera; set; }

    /// <summary>
    /// Draws three lines, each twice the scale in length, as children of one object, so that
    /// destroying it after the lifetime takes them along.
    /// </summary>
    public static void DrawCross(Vector3 position, Colour colour, float scale, float lifetime)
    {
        var cross = new SceneObject("Cross");
        foreach (var axis in (ReadOnlySpan<Vector3>)[Vector3.Right, Vector3.Up, Vector3.Forward])
        {
            var line = cross.AddChild("Line").Add(new LineRenderer { Tint = colour, IsInWorldSpace = true });
            line.SetPoints(position - axis * scale, position + axis * scale);
        }
        cross.Destroy(lifetime);
    }

    /// <param name="maxDistance">0 reaches as far as the camera sees.</param>
    public CastResult CastWithRay(HitEntity owner, Ray ray, float maxDistance = 0)
    {
        if (maxDistance <= 0)
            maxDistance = Camera.FarClip;

        bool isHit = Physics.Raycast(ray, out var hit, maxDistance, ShootingLayerMask);
        castResult.HitVector = ray.Direction;
        // A miss is given the full range, so HitPosition is filled either way: with a limit of 50
        // and nothing hit, it is the ray's point at 50.
        castResult.RayLength = isHit ? hit.Distance : maxDistance;
        castResult.HitPosition = ray.At(castResult.RayLength);
        castResult.TargetObject = isHit ? hit.Collider.Object : null;
        castResult.HitEntity = castResult.TargetObject?.Get<HitEntity>();
        castResult.TargetType = IsEnemy(owner, castResult.HitEntity) ? TargetType.Enemy : TargetType.None;
        if (castResult.HitEntity is { IsPierceable: true })
            Pierce();
        return castResult;
    }

    public CastResult ShootAt(HitEntity owner, Vector3 direction, float maxShootDistance = 0) =>
        ShootFromAt(owner, HoldPosition(owner), direction, maxShootDistance);

    public CastResult ShootFromAt(HitEntity owner, Vector3 fromPos, Vector3 direction, float maxShootDistance = 0) =>
        CastWithRay(owner, new Ray(fromPos, direction), maxShootDistance);

    public CastResult ShootFromCamera(HitEntity owner, Vector3 scatterVector, IMuzzle customWeapon) =>
        ShootFromCamera(owner, scatterVector, out _, maxShotDistance: 0, customWeapon);

    /// <summary>Shoots at whatever is under the crosshair, from the muzzle or, for a person, from the hands.</summary>
    public CastResult ShootFromCamera(
        HitEntity owner, Vector3 scatterVector, out Vector3 shotDirVector, float maxShotDistance, IMuzzle customWeapon,
        bool humanoidShoot = false)
    {
        var sight = Camera.ScreenRay(CurrCrosshairPosition);
        // With nothing under the crosshair, the far plane stands in for the depth, so there is
        // still a point to aim at.
        float depth = LookPastPlayer(sight, ShootingLayerMask)?.Distance ?? Camera.FarClip;
        var origin = humanoidShoot ? HoldPosition(owner) : customWeapon.Muzzle.Position;
        var direction = (sight.At(depth) - origin).Normalized;

        // The crosshair may be on something between the camera and the gun.
        if (!customWeapon.IgnoreMuzzleDirection && Vector3.Dot(direction, customWeapon.Muzzle.Forward) < 0)
            direction = Camera.Transform.Forward;

        // Scatter is added to a direction of length 1, so 0.1 sideways turns the shot by about 6
        // degrees. The caller gets the scattered direction.
        shotDirVector = (direction + scatterVector).Normalized;
        return ShootFromAt(owner, origin, shotDirVector, maxShotDistance);
    }

    /// <summary>
    /// Any relation but Friendly counts as an enemy. No entity, or a dead one, does not.
    /// </summary>
    static bool IsEnemy(HitEntity owner, HitEntity? target) =>
        target is { Dead: false } && FactionsManager.Instance.GetRelations(owner.Faction, target.Faction) != Relations.Friendly;

    Vector3 HoldPosition(HitEntity owner) => owner.Transform.Position + owner.Transform.TransformDirection(HumanoidWeaponHoldPosition);

    /// <summary>
    /// Casts on from the point of impact, against people only. An occupant replaces the position
    /// and the entity, while RayLength, TargetObject and TargetType keep what the first hit gave
    /// them.
    /// </summary>
    void Pierce()
    {
        if (Physics.Raycast(castResult.HitPosition, castResult.HitVector, out var hit, VehiclePierceRange, People)
            && hit.Collider.Get<HitEntity>() is { } occupant)
        {
            (castResult.HitPosition, castResult.HitEntity) = (hit.Point, occupant);
        }
    }

    /// <summary>The camera is behind the player, whose own back or vehicle is no target.</summary>
    RayHit? LookPastPlayer(Ray sight, LayerMask mask)
    {
        // Null on foot, which leaves only the tag test below.
        var driven = PlayerInteractionsManager.Current is { inVehicle: true } doors ? doors.LastDrivableVehicle : null;
        foreach (var hit in Physics.RaycastAll(sight.Origin, sight.Direction, hits, Camera.FarClip, mask))
        {
            if (hit.Collider.Object.Tag != Player.Tag && (driven is null || !hit.Collider.Transform.IsWithin(driven.Transform)))
                return hit;
        }
        return null;
    }
}
