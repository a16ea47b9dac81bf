namespace Game.Enemy;

/// <summary>How a waiting NPC stands. The number is what the animator is told.</summary>
public enum WaitingType
{
    Normal,

    /// <summary>Dancing.</summary>
    Funky,
    FakeAiming,
}
