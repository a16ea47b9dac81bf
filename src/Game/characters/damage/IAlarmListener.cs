namespace Game.Character;

/// <summary>A <see cref="HitEntity"/> that reacts to violence nearby: an NPC.</summary>
public interface IAlarmListener
{
    /// <summary>Takes fright whoever the victim is.</summary>
    bool IsCoward { get; }

    void OnStatusAlarm(HitEntity disturber);
}
