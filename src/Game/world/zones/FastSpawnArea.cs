using Game.Character;

namespace Game.Traffic;

/// <summary>While the player is in one of these, transformers keep coming.</summary>
public sealed class FastSpawnArea : Component
{
    /// <summary>Seconds for which the player still counts as inside.</summary>
    const float dt = 1;

    static float lastTimeTriggerStay = float.NegativeInfinity;

    public bool DebugLog;

    public static bool PlayerInArea => Time.Now - lastTimeTriggerStay < dt;

    protected override void OnTriggerStay(Collider other)
    {
        if (DebugLog)
            Log.Info(other.Name);
        if (other.Object.Tag != Player.Tag)
            return;

        if (DebugLog)
            Log.Info("Игрок в зоне.");
        lastTimeTriggerStay = Time.Now;
    }

    protected override void OnDestroy() => lastTimeTriggerStay = float.NegativeInfinity;
}
