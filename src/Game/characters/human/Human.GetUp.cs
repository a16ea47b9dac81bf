namespace Game.Character;

public partial class Human
{
    /// <summary>The ragdoll has stood up. The human is already in its place, and is about to be activated.</summary>
    public virtual void OnGotUp()
    {
        ClearCurrentRagdoll();
        Transform.Rotation = Quaternion.Euler(0, Transform.EulerAngles.Y, 0);
        Enabled = true;
        animController.ResetCollisionNormal();
        CheckReloadOnWakeUp();

        // Or the way from where it was struck to where it got up would count as a fall through a wall.
        Get<CharacterController.DontGoThroughThings>()?.SetPrevPostion();
    }
}
