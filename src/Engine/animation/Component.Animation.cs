namespace Engine;

public abstract partial class Component
{
    /// <summary>
    /// Every step of the animator on this object, even one without motion. The animator then moves nothing itself: this is the place
    /// to use its <see cref="Animator.Velocity"/> and <see cref="Animator.RootRotation"/>.
    /// </summary>
    protected virtual void OnRootMotion() { }

    /// <summary>After the root motion: the time to call <see cref="Animator.LookAt"/> and <see cref="Animator.Reach"/>.</summary>
    protected virtual void OnSolveLimbs() { }

    private protected static void SendRootMotion(SceneObject to) => to.Send(Hook.RootMotion, static (c, _) => c.OnRootMotion(), 0);

    private protected static void SendSolveLimbs(SceneObject to) => to.Send(Hook.SolveLimbs, static (c, _) => c.OnSolveLimbs(), 0);
}
