namespace Game.UI;

/// <summary>Plays a sound of one type where the animated object is, as the state is entered.</summary>
public sealed class PlaySoundTypeOnAnimation(TypeOfSound soundType) : StateBehaviour
{
    public override void OnEnter(Animator animator, StateInfo state) =>
        PointSoundManager.Instance?.PlaySoundAtPoint(animator.Transform.Position, soundType);
}
