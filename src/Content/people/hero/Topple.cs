namespace Content.People;

/// <summary>Throws a ragdoll's trunk forward as it appears. One that fell on its feet would sink to its knees and linger.</summary>
sealed class Topple : Component
{
    /// <summary>In m/s, in the ragdoll's own axes.</summary>
    static readonly Vector3 Shove = new(0.6f, -3, 3.5f);

    public required RigidBody Chest;

    protected override void OnActivate() => Chest.AddVelocity(Transform.TransformDirection(Shove));
}
