namespace Game.UI;

/// <summary>Plays a clip where the animated object is, as the state is entered.</summary>
public sealed class PlaySoundOnAnimation(AudioClip sound) : StateBehaviour
{
    public override void OnEnter(Animator animator, StateInfo state) =>
        PointSoundManager.Instance?.PlayCustomClipAtPoint(animator.Transform.Position, sound);
}
