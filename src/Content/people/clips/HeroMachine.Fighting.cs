using static Game.Character.HumanParameters;

namespace Content.People;

// The layers above do the fighting. Here the legs join in.
public sealed partial class HeroMachine
{
    /// <summary>The states of the base layer that leave the arms to a weapon.</summary>
    readonly HashSet<string> armedStates = ["Grounded", "Strafe", "Crouch", "Airborne", "Landing", "Hover"];
    readonly FightingLayers fighting;

    void AddFighting()
    {
        var standing = When.That(animator => animator.GetBool(OnGround) && !animator.GetBool(IsFlying) && !animator.GetBool(IsMoving));
        foreach (var (swing, clip) in MeleeClips.Swings)
        {
            var footwork = Base.Add(new AnimatorState($"{swing}", clip) { SpeedParameter = MeleeWeaponAttackSpeed });
            When[] starts = [fighting.Starts(swing), When.That(HasFreeHands)];
            armedStates.Add(footwork.Name);
            HandBack(footwork, FightingLayers.SwingEnd);

            // A kick needs its leg wherever the hero is; anything else gives way to his stride.
            if (MeleeClips.IsKick(swing))
            {
                Base.FromAny(footwork, 0.08f, starts);
                continue;
            }
            Base.FromAny(footwork, 0.08f, [.. starts, standing]);
            HandBack(footwork, after: 0, When.On(IsMoving));
        }

        AddAction(new("SuperKick", UnarmedClips.SuperKick), DoAbility, 0.1f, handBackAfter: 0.88f);
        var smash = Base.Add("Smash", UnarmedClips.Smash);
        Base.FromAny(smash, 0.1f, When.On(DoSmash), When.That(HasFreeHands));
        HandBack(smash, after: 0.9f);
    }

    /// <summary>A swimmer's arms stop stroking only to fight.</summary>
    bool HasFreeHands(Animator animator) =>
        animator.NextState().Name is var state && (armedStates.Contains(state) || (state == "Swim" && fighting.IsEngaged(animator)));
}
