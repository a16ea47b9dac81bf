namespace Engine;

/// <summary>Code that runs while one state of one animator plays.</summary>
public abstract class StateBehaviour
{
    /// <summary>As the transition into the state starts, with the parameters that chose it.</summary>
    public virtual void OnEnter(Animator animator, StateInfo state) { }

    /// <summary>Every step, from the one that entered the state until a transition out of it starts.</summary>
    public virtual void OnUpdate(Animator animator, StateInfo state) { }
}
