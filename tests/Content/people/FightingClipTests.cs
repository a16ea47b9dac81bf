/*
 * Checks that hands stay on their weapons while the body moves. The constructor builds one rig
 * with the hero's look and finds the grip in each hand. The gun test lets an animator pose that
 * rig, while the melee test poses it straight from each clip, with no animator involved. Both turn
 * a point given in the right grip's space into a world position and measure how far the left hand
 * is from it.
 */
using Content.People;
using Content.Weapons;
using Game.Character;
using Game.Weapons;

namespace Tests.People;

public sealed class FightingClipTests : WorldTest
{
    readonly SceneObject person = new("person");
    readonly Transform[] bones;
    readonly Transform grip, leftGrip;

    public FightingClipTests()
    {
        bones = HumanModel.BuildRig(person, HeroModel.Look);
        (grip, leftGrip) = (person.Transform.FindDeep(HumanModel.RightGrip)!, person.Transform.FindDeep(HumanModel.LeftGrip)!);
    }

    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(-0.8f, 0, false)]
    [InlineData(0.57f, -0.57f, false)]
    [InlineData(0, 0.8f, true)]
    public void Every_gun_points_ahead_with_the_left_hand_on_it_whatever_the_legs_do(float sideways, float forward, bool isFlying)
    {
        var animator = person.Add(new Animator { Machine = HeroMachine.Shared });
        animator.SetBool(HumanParameters.Strafe, true);
        animator.SetBool(HumanParameters.IsFlying, isFlying);
        animator.SetFloat(HumanParameters.StrafeDir, sideways);
        animator.SetFloat(HumanParameters.Forward, forward);
        foreach (var gun in Armoury.All.OfType<GunDesign>())
        {
            animator.SetInteger(HumanParameters.RangedWeaponType, (int)gun.Hold);
            // The same animator goes from gun to gun, so it needs time to finish blending into the
            // new hold before anything is measured.
            Pass(0.5f);
            AssertNear(Vector3.Forward, grip.Forward, 0.02f);
            if (WeaponModel.Of(gun.Id).LeftHand is { } wrist)
                AssertNear(grip.TransformPoint(wrist), bones[(int)HumanBone.LeftHand].Position, 0.02f);
        }
    }

    [Fact]
    public void Both_hands_stay_on_a_long_haft_all_through_its_swings()
    {
        // Going from the grip away from the bat's tip gives the spot on the haft where the second
        // fist belongs.
        var below = -WeaponModel.Of(WeaponNameList.Bat).Tip.Normalized * WeaponGrips.SecondFist;
        var hafted = Armoury.All.OfType<MeleeDesign>().Where(design => design.Grip is MeleeWeaponType.DoubleHand or MeleeWeaponType.BattleAxe);
        // Designs can share a swing, so Distinct keeps a clip from being checked twice.
        foreach (var clip in hafted.SelectMany(design => design.Swings).Distinct().Select(swing => MeleeClips.Swings[swing]))
        {
            for (float seconds = 0; seconds < clip.Length; seconds += Time.TickSeconds)
            {
                clip.Pose(person.Transform, seconds);
                float gap = Vector3.Distance(grip.TransformPoint(below), leftGrip.Position);
                Assert.True(gap < 0.05f, $"{clip} at {seconds:0.00} s: {gap:0.00} m");
            }
        }
    }
}
