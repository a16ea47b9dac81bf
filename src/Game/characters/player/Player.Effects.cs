/*
 * Starts the player's visual effects. The level-up effect answers an event that is subscribed to
 * on creation and dropped on destruction, the landing blast follows a superhero's hard landing,
 * and the wake is refreshed with the rest of the surroundings.
 */
using Game.Effects;
using Game.GlobalComponent;

namespace Game.Character;

// What is seen around the player: the wake, a new level and the blast of a super landing.
public sealed partial class Player
{
    [SelectiveString] public string SwimEffect = EffectNames.Swim;
    [SelectiveString] public string LevelUpVisualEffect = EffectNames.LevelUpSmall;

    public bool UseSuperLandingExplosion;
    public Template<Explosion>? LandingExplosionPrefab;

    /// <summary>From the ground beneath the feet.</summary>
    public Vector3 LandingExplosionOffset = new(0, 0.03f, 0);

    public void LandingExplosion()
    {
        if (!UseSuperLandingExplosion || LandingExplosionPrefab is null)
            return;

        // The blast sits on the ground even if the body is above it: with ground at 12 and the
        // default offset, it appears at a height of 12.03.
        var ground = Transform.Position with { Y = Sensor.CurrGroundSurfaceHeight };
        PoolManager.Instance.GetFromPool(LandingExplosionPrefab, ground + LandingExplosionOffset, Quaternion.Identity).Init(this, [Object]);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        LevelManager.Current?.OnLevelUpAction += OnLevelUp;
    }

    protected override void OnDestroy() => LevelManager.Current?.OnLevelUpAction -= OnLevelUp;

    void OnLevelUp()
    {
        // A ragdoll's hips come first, since a knocked-down player is seen there.
        var hips = GetRagdollHips() ?? GetHips();
        VisualEffectsManager.Instance?.PlayEffect(LevelUpVisualEffect, Transform, hips.Position, Vector3.Forward);
    }

    void ShowSwimEffect() => Sensor.ShowSwimEffect(SwimEffect, isShown: IsInWater || (Sensor.AboveWater && IsFlying));
}
