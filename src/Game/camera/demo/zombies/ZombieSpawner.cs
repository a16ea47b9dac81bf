/*
 * Spawns zombies and worms from templates, turned the way the spawner faces. The other spawn
 * methods end in SpawnZombieAt and SpawnWormAt, and without a WormPrefab the worm calls do
 * nothing.
 */
namespace Game.Character.Demo;

/// <summary>Brings zombies out at its own place, one at a time or ten at once.</summary>
public sealed class ZombieSpawner : Component
{
    const int Horde = 10;

    public static ZombieSpawner? Instance { get => field.OrNull(); private set; }

    public required Template ZombiePrefab;
    public Template? WormPrefab;

    bool spawnHell;

    public void SpawnZombie() => SpawnZombieAt(Transform.Position);

    public void SpawnWorm() => SpawnWormAt(Transform.Position);

    public void SpawnZombieAt(Vector3 position) => ZombiePrefab.Spawn(position, Transform.Rotation);

    public void SpawnWormAt(Vector3 position) => WormPrefab?.Spawn(position, Transform.Rotation);

    /// <summary>
    /// Ten of each kind, all at the same point.
    /// </summary>
    public void SpawnHell()
    {
        for (int i = 0; i < Horde; i++)
        {
            SpawnZombie();
            SpawnWorm();
        }
    }

    public void SpawnHellOnce()
    {
        if (spawnHell)
            return;

        // Never cleared here, so later calls on this spawner do nothing.
        spawnHell = true;
        SpawnHell();
    }

    protected override void OnCreate() => Instance = this;
}
