namespace Game.Character;

public sealed partial class EntityManager
{
    const float RagdollClearingDelay = 0.2f;

    /// <summary>Those who are down, and can still get up.</summary>
    readonly List<RagdollStatus> livingRagdolls = [];

    public void RegisterLivingRagdoll(RagdollStatus ragdoll) => AddOnce(livingRagdolls, ragdoll);

    public void UnregisterRagdoll(RagdollStatus ragdoll) => livingRagdolls.Remove(ragdoll);

    /// <summary>Turns those who lie within the radius into corpses, so that a fresh start finds the street clear.</summary>
    public void ReturnAllLivingRagdollsAroundPoint(Vector3 point, float radius)
    {
        foreach (var ragdoll in livingRagdolls)
        {
            if (ragdoll.Exists() && ragdoll.Object.IsActive && Vector3.Distance(ragdoll.Transform.Position, point) <= radius)
                ragdoll.Run(DeInitRagdoll(ragdoll));
        }
    }

    static IEnumerable<Wait> DeInitRagdoll(RagdollStatus ragdoll)
    {
        yield return Wait.Seconds(RagdollClearingDelay);
        ragdoll.wakeUper.DeInitRagdoll(mainObjectDead: true);
    }
}
