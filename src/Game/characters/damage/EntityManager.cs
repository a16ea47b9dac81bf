using Game.GlobalComponent;

namespace Game.Character;

/// <summary>The register of everything that can be hurt, for the whole run. It rewards kills and answers who is near a point.</summary>
public sealed partial class EntityManager
{
    public delegate void PlayerKill(HitEntity enemy);

    // Lists, so that queries meet entities in the same order in every run. There are a few dozen at most.
    readonly List<HitEntity> enemies = [], players = [];
    readonly HashSet<HitEntity> killedEntities = [];

    EntityManager() => Scenes.Loaded += _ => ForgetTheDestroyed();

    /// <summary>The player killed something, friend or foe.</summary>
    public event PlayerKill? PlayerKillEvent;

    public static EntityManager Instance { get; } = new();

    /// <summary>The first registered player that the controls move.</summary>
    public HitEntity? Player => players.Find(static player => player.OrNull() is Human { Remote: false });

    public void Register(HitEntity enemy)
    {
        AddOnce(enemies, enemy);
        killedEntities.Remove(enemy);
    }

    public void RegisterPlayer(HitEntity player) => AddOnce(players, player);

    public void OnDeath(HitEntity enemy)
    {
        if (enemy.LastHitOwner is { } killer && players.Contains(killer))
        {
            if (FactionsManager.Instance.GetRelations(killer.Faction, enemy.Faction) != Relations.Friendly)
                LevelManager.Instance.AddExperience((int)enemy.ExperienceForAKill, useVIPmult: true);
            PlayerKillEvent?.Invoke(enemy);
        }
        killedEntities.Add(enemy);
        enemies.Remove(enemy);
    }

    /// <summary>True from its death until it registers again.</summary>
    public bool EntityWasKilled(HitEntity entity) => killedEntities.Contains(entity);

    /// <summary>The nearest living entity inside the radius that does not have that tag.</summary>
    public HitEntity? Find(Vector3 position, float radius, string ignoreTag)
    {
        HitEntity? nearest = null;
        float best = radius * radius;
        foreach (var entity in enemies)
        {
            if (!entity.Exists() || entity.Object.Tag == ignoreTag)
                continue;

            float squared = Vector3.DistanceSquared(entity.Transform.Position, position);
            if (squared < best)
                (nearest, best) = (entity, squared);
        }
        return nearest;
    }

    /// <summary>Takes the NPCs and vehicles within the radius off the streets.</summary>
    public void ReturnToPoolAllEnemiesAroundPoint(Vector3 point, float radius)
    {
        // A copy, because going back to a pool may register or kill others.
        foreach (var entity in enemies.ToArray())
        {
            if (IsActiveWithin(entity, point, radius) && entity.ClearedObject is { } cleared)
                PoolManager.Instance.ReturnToPool(cleared);
        }
        ReturnAllLivingRagdollsAroundPoint(point, radius);
    }

    static bool IsActiveWithin(HitEntity entity, Vector3 point, float radius) =>
        entity.Exists() && entity.Object.IsActiveSelf && Vector3.Distance(entity.Transform.Position, point) <= radius;

    static void AddOnce<T>(List<T> list, T item)
    {
        if (!list.Contains(item))
            list.Add(item);
    }

    /// <summary>One dead reference would keep a whole unloaded city in memory.</summary>
    void ForgetTheDestroyed()
    {
        enemies.RemoveAll(IsGone);
        players.RemoveAll(IsGone);
        livingRagdolls.RemoveAll(IsGone);
        killedEntities.RemoveWhere(IsGone);
        foreach (var disturber in overallCallers.Keys.Where(IsGone))
            overallCallers.Remove(disturber);

        static bool IsGone(HitEntity entity) => !entity.Exists();
    }
}
