namespace Game.Traffic;

/// <summary>Says who walks the sidewalks around it. Sectors between markers blend the nearest ones.</summary>
public sealed class CivilianWeightObject : Component
{
    public bool IsDebug;

    /// <summary>Each template carries a <see cref="Game.Enemy.BaseNPC"/>. Each marker has a distribution of its own.</summary>
    public PrefabDistribution Distribution = new();
}
