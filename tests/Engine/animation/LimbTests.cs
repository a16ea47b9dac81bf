/*
 * Checks how an animator turns the head and chest towards a point and bends an arm to a mark. The
 * constructor builds a human skeleton in a rest pose with an Animator and a Solver; each test
 * hands the Solver an action, which runs in the limb-solving step of every tick, and then reads
 * the bones in world space.
 */
using Content.People;

namespace Tests.Animation;

public sealed class LimbTests : WorldTest
{
    readonly Transform[] bones;
    readonly Solver solver;

    public LimbTests()
    {
        var person = new SceneObject("person");
        var machine = new StateMachine(HumanSkeleton.Rig);
        machine.Base.Add("Rest", AnimationClip.Still("rest", new Posture(HumanSkeleton.Rig)));
        bones = HumanSkeleton.Build(person);
        person.Add(new Animator { Machine = machine });
        solver = person.Add<Solver>();
    }

    /// <summary>
    /// The chest takes a quarter of the turn, so 40 degrees gives it 10 and the head the full 40.
    /// Behind the back the turn fades: bearings 179 and -179 give 1 and -1, so crossing over moves
    /// the head by 2 degrees, not 358.
    /// </summary>
    [Theory]
    [InlineData(40, 40)]
    [InlineData(-60, -60)]
    [InlineData(179, 1)]
    [InlineData(-179, -1)]
    public void The_head_follows_a_point_and_does_not_whip_round_as_it_passes_behind(float bearing, float headYaw)
    {
        var point = new Vector3(0, 1.6f, 0) + Quaternion.Euler(0, bearing, 0) * Vector3.Forward * 50;
        solver.Solve = animator => animator.LookAt(point, bodyWeight: 0.25f, headWeight: 2.5f);
        Tick(3);
        Assert.Equal(headYaw, Maths.DeltaAngle(0, bones[(int)HumanBone.Head].EulerAngles.Y), 0.5f);
        Assert.Equal(headYaw / 4, Maths.DeltaAngle(0, bones[(int)HumanBone.Chest].EulerAngles.Y), 0.5f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_straight_arm_finds_its_mark_from_the_turned_chest_with_the_elbow_towards_the_hint(float up)
    {
        var mark = new Vector3(0, 1.45f, 0.35f);
        solver.Solve = animator =>
        {
            animator.Reach(HumanBone.LeftHand, mark, 1, mark + Vector3.Up * up, 1);
            // The chest is turned after the reach is asked for, yet the hand must still land on
            // the mark.
            animator.LookAt(new(5, 1.6f, 5), bodyWeight: 1);
        };
        Tick();
        AssertNear(mark, bones[(int)HumanBone.LeftHand].Position);
        // Multiplying by up makes one check serve both hints: the elbow must be over 0.1 above the
        // mark, or below it.
        Assert.True((bones[(int)HumanBone.LeftForearm].Position.Y - mark.Y) * up > 0.1f);
    }

    sealed class Solver : Component
    {
        public Action<Animator>? Solve;

        protected override void OnSolveLimbs() => Solve?.Invoke(Require<Animator>());
    }
}
