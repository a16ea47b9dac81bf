namespace Game.Character.CharacterController;

public sealed partial class AnimationController
{
    /// <summary>What the motor's owner wants of one step.</summary>
    public struct Input
    {
        /// <summary>The wanted move in the world, up to 1 long.</summary>
        public Vector3 camMove;

        /// <summary>The stick itself: x sideways, y forward.</summary>
        public Vector3 inputMove;

        /// <summary>The point to look and aim at.</summary>
        public Vector3 lookPos;

        public bool crouch, jump, sprint, shootRope;

        /// <summary>Start and leave the death animation.</summary>
        public bool die, reset;

        /// <summary>Turn to the aim point gradually instead of at once.</summary>
        public bool smoothAimRotation;

        /// <summary>None for an owner that never attacks.</summary>
        public AttackState? AttackState;
    }

    /// <summary>How much of the body follows the look point; see <see cref="Animator.LookAt"/>.</summary>
    public sealed class LookAtWeights
    {
        public float weight = 1, bodyWeight = 0.2f, headWeight = 2.5f, eyesWeight, clampWeight = 0.5f;

        public void LookAt(Animator animator, Vector3 point) => animator.LookAt(point, weight, bodyWeight, headWeight, eyesWeight, clampWeight);
    }

    public sealed class AdvancedSettings
    {
        /// <summary>Degrees a second for each radian still to turn, standing and at full speed.</summary>
        public float stationaryTurnSpeed = 180, movingTurnSpeed = 360;

        /// <summary>A standing body turns after a look point that is more than this many degrees round.</summary>
        public float autoTurnThresholdAngle = 100;
        public float autoTurnSpeed = 2;

        /// <summary>The capsule's height, as a share of the standing one.</summary>
        public float crouchHeightFactor = 0.6f, FlyHeightFactor = 1.2f, WallClimbHeightFactor = 1.1f;

        /// <summary>The collider's surface while moving, and while standing still.</summary>
        public PhysicsMaterial zeroFrictionMaterial = PhysicsMaterial.Slippery, highFrictionMaterial = PhysicsMaterial.Grippy;

        /// <summary>Seconds on the ground before the next jump.</summary>
        public float jumpRepeatDelayTime = 0.25f;

        /// <summary>Where in the run cycle the leading leg changes.</summary>
        public float runCycleLegOffset = 0.2f;

        /// <summary>What counts as ground and as ceiling.</summary>
        public LayerMask GroundLayerMask;

        /// <summary>How briskly the body follows ground that falls away.</summary>
        public float groundStickyEffect = 1;

        /// <summary>The steps over which the body is lifted onto an obstacle.</summary>
        public float climbVelocityLow = 1, climbVelocityMedium = 1;

        public LookAtWeights IdlelookAtWeights = new(), AimlookAtWeights = new(), FlyAimlookAtWeights = new();

        /// <summary>The robot's pace on land and under water.</summary>
        public float DefaultSpeedMult = 1, UnderWaterSpeedMult = 0.5f;
    }
}
