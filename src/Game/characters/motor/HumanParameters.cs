namespace Game.Character;

/// <summary>The parameters that a motor writes and a person's state machine reads.</summary>
public static class HumanParameters
{
    /// <summary>0.4 walking, 0.8 at full stick, 1 sprinting, and negative in reverse.</summary>
    public static readonly AnimatorId Forward = nameof(Forward);

    /// <summary>Radians still to turn, to the right.</summary>
    public static readonly AnimatorId Turn = nameof(Turn);

    /// <summary>To the right, 0.8 at full stick. It is not damped.</summary>
    public static readonly AnimatorId StrafeDir = nameof(StrafeDir);

    /// <summary>Upward speed in the air, in m/s. On the ground it keeps the speed of the landing.</summary>
    public static readonly AnimatorId Jump = nameof(Jump);

    /// <summary><see cref="Forward"/> at take-off, negated for a take-off from the right foot.</summary>
    public static readonly AnimatorId JumpLeg = nameof(JumpLeg);

    public static readonly AnimatorId OnGround = nameof(OnGround), Crouch = nameof(Crouch), Strafe = nameof(Strafe), Sprint = nameof(Sprint);
    public static readonly AnimatorId IsOnWater = nameof(IsOnWater), NearWall = nameof(NearWall), Gliding = nameof(Gliding);
    public static readonly AnimatorId UseSuperheroLandings = nameof(UseSuperheroLandings);

    /// <summary>On the rope.</summary>
    public static readonly AnimatorId Flying = nameof(Flying);

    /// <summary>In super flight.</summary>
    public static readonly AnimatorId IsFlying = nameof(IsFlying);

    public static readonly AnimatorId IsMoving = nameof(IsMoving);

    /// <summary>Only the robot has it: 1 on land, less under water.</summary>
    public static readonly AnimatorId GroundedSpeedMultiplier = nameof(GroundedSpeedMultiplier);

    // Fighting. The whole numbers carry enumerations of the attack state.
    public static readonly AnimatorId DoMelee = nameof(DoMelee), DoSmash = nameof(DoSmash), Melee = nameof(Melee);
    public static readonly AnimatorId MeleeWeaponType = nameof(MeleeWeaponType), MeleeWeaponAttackSpeed = nameof(MeleeWeaponAttackSpeed);
    public static readonly AnimatorId RangedWeaponType = nameof(RangedWeaponType), RangedWeaponShoot = nameof(RangedWeaponShoot);
    public static readonly AnimatorId RangedWeaponRecharge = nameof(RangedWeaponRecharge);

    /// <summary>Shots in a second.</summary>
    public static readonly AnimatorId ShootSpeed = nameof(ShootSpeed);

    /// <summary>The trigger of the super kick.</summary>
    public static readonly AnimatorId DoAbility = nameof(DoAbility);

    /// <summary>The kind of vehicle, plus 100 when getting out.</summary>
    public static readonly AnimatorId VehicleType = nameof(VehicleType);

    public static readonly AnimatorId JumpOut = nameof(JumpOut), ForceGet = nameof(ForceGet), DeadInCar = nameof(DeadInCar);
    public static readonly AnimatorId CharacterLeftFromVehicle = nameof(CharacterLeftFromVehicle);

    // Triggers.
    public static readonly AnimatorId GetIn = nameof(GetIn), GetOut = nameof(GetOut), StartInCar = nameof(StartInCar);
    public static readonly AnimatorId Die = nameof(Die), Reset = nameof(Reset), ClimbLow = nameof(ClimbLow), ClimbMedium = nameof(ClimbMedium);
    public static readonly AnimatorId ShootRopeFly = nameof(ShootRopeFly), ShootRopeDrag = nameof(ShootRopeDrag), RopeFail = nameof(RopeFail);
}
