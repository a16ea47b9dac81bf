using Game.Character;

namespace Game;

/// <summary>A target that never gets hurt, and logs the damage dealt to it over each window of <see cref="time"/> seconds.</summary>
public sealed class DPSMeter : HitEntity
{
    public float time = 10;

    float curDmg, timer;

    public bool TimerStarted { get; private set; }

    public override void OnHit(
        DamageType damageType, HitEntity? owner, float damage, Vector3 hitPos, Vector3 hitVector,
        float defenceReduction = 0, bool isCritical = false)
    {
        curDmg += damage;
        TimerStarted = true;
    }

    protected override void OnPhysicsStep()
    {
        if (!TimerStarted)
            return;

        if (timer >= time)
        {
            Log.Info($"Total damage: {curDmg} DPS: {curDmg / time}");
            (curDmg, timer) = (0, 0);
        }
        else
        {
            timer += Time.Delta;
        }
    }
}
