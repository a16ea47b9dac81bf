/*
 * Follows a person who is knocked down: a ragdoll takes the place of the hidden person, lies,
 * blends into a get-up clip and hands over to the person again, or ends as a corpse. KnockDown
 * stages this and must come first, since it fills ragdoll and wakeUper, which Hips and Bone rely
 * on. Tests then strike single bones with Hit and wait with Until or Pass.
 */
using Content.People;
using Game;
using Game.Character;

namespace Tests;

public sealed class RagdollTests : FightTest
{
    static readonly Template Body = new("Body", root => HumanRagdoll.Build(root, HumanSkeleton.Build(root)));

    readonly Bystander person;
    SceneObject ragdoll = null!;
    RagdollWakeUper wakeUper = null!;

    public RagdollTests()
    {
        // The box is 2 high and centred at -1, so the floor's surface is at height 0. It reaches
        // 20 metres to each side.
        new SceneObject("Floor") { Layer = Layers.Terrain }.Add(new BoxCollider { Centre = Vector3.Down, Size = new(40, 2, 40) });
        person = Someone(Faction.Civilian);
    }

    Transform Hips => Human.GetHipsTransform(ragdoll);

    /// <summary>
    /// A pitch of -80 lays the body on its back and 80 on its chest, and the clip has to match.
    /// </summary>
    [Theory]
    [InlineData(-80, "GetUpFromBack")]
    [InlineData(80, "GetUpFromChest")]
    public void GetsUpTheWayItLiesWithoutAJumpAndKeepsItsWounds(float pitch, string clip)
    {
        KnockDown(new(5, 0.4f, 5), pitch);
        Hit(Bone("head"), 28);
        Until(() => wakeUper.CurrentState == RagdollState.BlendToAnim);

        // The resting place is noted as the blend begins, since the ragdoll will be gone when the
        // person stands there.
        var (lay, head) = (Hips.Position, Bone("head").Transform);
        // The head is compared from tick to tick, so a jump where physics gives way to animation
        // is caught even if the final pose is right.
        for (var before = head.Position; wakeUper.CurrentState != RagdollState.Animated; before = head.Position)
        {
            Tick();
            AssertNear(before, head.Position, 0.12f);
        }
        Assert.Equal(clip, ragdoll.Require<Animator>().CurrentState().Name);

        Until(() => person.Object.IsActive);
        Assert.Equal((80, 0), (person.Health.Current, MathF.Round(person.Transform.Position.Y, 2)));
        AssertNear(lay, person.Transform.Position, 1);
        // Only the person is still in use, so both the ragdoll and its wake-up object have gone
        // back to the pool.
        Assert.Equal(1, Pools.ItemInUseCount);
    }

    [Fact]
    public void AHitDuringTheGetUpThrowsItBack()
    {
        KnockDown(new(0, 0.4f, 0));
        Until(() => wakeUper.CurrentState == RagdollState.Animated);
        // The hit comes after the get-up clip has begun. Nearly a second later the body must be
        // limp again and the person still hidden.
        Pass(0.4f);
        Hit(Bone("chest"), 7);
        Pass(0.9f);
        Assert.Equal((RagdollState.Ragdolled, false), (wakeUper.CurrentState, person.Object.IsActive));
        Until(() => person.Object.IsActive);
    }

    [Fact]
    public void AKillingHitOnABoneIsTheShootersKillAndLeavesACorpseForAWhile()
    {
        KnockDown(new(0, 0.4f, 0));
        Hit(Bone("head"), 200, by: Someone(Faction.Player, new(9, 0, 0)));
        // The blow goes to a bone, yet the hidden person has to die and the shooter has to receive
        // the experience.
        Assert.Equal((true, 100), (person.Dead, PlayerInfoManager.Experience));

        // The corpse lasts 5 seconds, as RagdollDestroyTime says. At 4 s it is still there but its
        // bones can no longer be hit, and at 5.1 s it is put away.
        Pass(4);
        Assert.NotNull(Hips.Object.Get<RagdollMark>());
        Assert.Null(ragdoll.GetInChildren<HitEntity>());
        Pass(1.1f);
        Assert.False(ragdoll.IsActive);
    }

    [Fact]
    public void InDeepWaterItDiesAndFloats()
    {
        // The water's surface is at height 0 and the sea begins at x = 90, far beyond the floor,
        // so nothing but the water can hold the body up.
        new SceneObject("Sea") { Layer = Layers.Water }.Add(new BoxCollider { Centre = new(100, -10, 0), Size = new(20), IsTrigger = true });
        KnockDown(new(100, 0.4f, 0));
        Pass(4.5f);
        Assert.True(person.Dead);
        Assert.InRange(Hips.Position.Y, -1.6f, 0);
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(15, false)]
    public void ClearingEndsOnlyThoseWhoLieWithinTheRadius(float distance, bool isEnded)
    {
        KnockDown(new(distance, 0.4f, 0));
        EntityManager.Instance.ReturnAllLivingRagdollsAroundPoint(Vector3.Zero, radius: 10);
        Pass(0.3f);
        Assert.Equal(isEnded, person.Dead);
    }

    [Fact]
    public void WhereItLayInTheCornerOfTwoBuildingsItStandsUpInTheOpenNearby()
    {
        // The two blocks leave open only the quarter where x is below 0 and z below 0.2.
        new SceneObject("Jutting") { Layer = Layers.SimpleStaticObject }.Add(new BoxCollider { Centre = new(-10, 5, 10.2f), Size = new(20, 10, 20) });
        new SceneObject("Beside") { Layer = Layers.SimpleStaticObject }.Add(new BoxCollider { Centre = new(10, 5, 10), Size = new(20, 10, 40) });
        var capsule = new SceneObject("Standing").Add(new CapsuleCollider { Radius = 0.35f, Height = 2, Centre = Vector3.Up, IsTrigger = true });
        // The probe reaches from 0.05 to 2.05 metres above the feet, which keeps it clear of the
        // ground.
        bool HasRoom(Vector3 feet) => !Physics.CheckCapsule(feet + Vector3.Up * 0.4f, feet + Vector3.Up * 1.7f, capsule.Radius, Layers.Buildings);

        // To stand clear, the capsule has to move 0.48 to the left and 0.55 back, about 0.73
        // metres in all. Getting out of one wall only is not enough.
        var inside = new Vector3(0.13f, 0, 0.4f);
        var spot = RagdollWakeUper.ClearOfWalls(inside, capsule);
        Assert.False(HasRoom(inside));
        Assert.True(HasRoom(spot), $"{spot}");
        Assert.InRange(Vector3.Distance(inside, spot), 0, 1);
        // A place that already has room must come back unchanged.
        Assert.Equal(new Vector3(-5, 0, -5), RagdollWakeUper.ClearOfWalls(new(-5, 0, -5), capsule));
    }

    static void Until(Func<bool> isSo)
    {
        // Fails after 10 seconds of game time instead of looping for ever, and does not tick at
        // all if the condition already holds.
        for (float start = Time.Now; !isSo(); Tick())
            Assert.True(Time.Now - start < 10);
    }

    HitEntity Bone(string name) => ragdoll.Transform.FindDeep(name)!.Object.Require<HitEntity>();

    void KnockDown(Vector3 position, float pitch = -80)
    {
        // The person is hidden, not destroyed, because Init hands it over to be shown again later.
        // Its health, defence and faction go along so that wounds carry over to the ragdoll.
        person.Object.SetActive(false);
        ragdoll = Pools.GetFromPool(Body, position, Quaternion.Euler(pitch, 130, 0));
        wakeUper = Pools.GetFromPool<RagdollWakeUper>(WakeUper.Template);
        wakeUper.Transform.SetParent(Hips, keepWorldPose: false);
        wakeUper.Init(person.Object, person.Health.Max, person.Health.Current, person.Defence, person.Faction);
    }
}
