/*
 * Throws and pushes jointed bodies to see that they settle, hold together and bend the right way.
 * Two templates, one per build of person, are shared by the tests, which spawn their own copies
 * from them. The constructor lays the ground for each test, and Pass then lets the physics run
 * before the bodies are measured.
 */
using Content.People;
using Game;

namespace Tests.People;

public sealed class HumanRagdollTests : WorldTest
{
    const float RestSpeed = 0.1f;

    static readonly Template<Ragdoll> Hero = new("Hero", root => HumanRagdoll.Build(root, HeroModel.Build(root)));
    static readonly Template<Ragdoll> Woman = new("Woman", root => HumanRagdoll.Build(root, HumanModel.Build(root, Townsfolk.All[1])));

    /// <summary>
    /// The box is 2 m high and centred at Y -1, which puts its top at Y 0, the height the rest
    /// positions are judged against.
    /// </summary>
    public HumanRagdollTests() =>
        new SceneObject("Ground") { Layer = Layers.Terrain }.Add(new BoxCollider { Centre = Vector3.Down, Size = new(400, 2, 400) });

    [Fact]
    public void PeopleThrownInMidStrideComeToRestInOnePieceOnTheGround()
    {
        // A fixed seed repeats the same throws on every run, so a failure can be reproduced.
        var dice = new Dice(7);
        List<Ragdoll> thrown = [];
        for (int i = 0; i < 24; i++)
        {
            // Spawned inactive so that pose and place are set before the bodies wake; the velocity
            // follows once they are active.
            var ragdoll = (i % 2 == 0 ? Hero : Woman).Spawn(active: false);
            GroundClips.Sprint.Pose(ragdoll.Transform, dice.Value);
            // The row runs from X -140 to 136 in steps of 12, which keeps people apart and well
            // within the ground's 200 m either way.
            ragdoll.Transform.SetPose(new(i * 12 - 140, dice.Range(2f, 9f), 0), Quaternion.Look(dice.OnUnitSphere));
            ragdoll.Object.SetActive(true);
            ragdoll.SetVelocity(dice.OnUnitSphere * dice.Range(2f, 14f));
            thrown.Add(ragdoll);
        }

        Pass(8);

        foreach (var body in thrown.SelectMany(ragdoll => ragdoll.Bodies))
        {
            Assert.True(body.Velocity.Length() < RestSpeed, $"{body} still moves at {body.Velocity}");
            Assert.InRange(body.Transform.Position.Y, 0, 0.55f);
            // A body that has kept its local position from the prototype has not been pulled out
            // of its joint. The hips are left out because they travel with the throw.
            if (body.Name != "hips")
                AssertNear(body.Transform.Root.Object.Template!.Prototype.Transform.FindDeep(body.Name)!.LocalPosition,
                    body.Transform.LocalPosition, 0.04f);
        }
    }

    [Theory]
    [InlineData(HumanBone.LeftShin, -1)]
    [InlineData(HumanBone.RightShin, -1)]
    [InlineData(HumanBone.LeftForearm, 1)]
    [InlineData(HumanBone.RightForearm, 1)]
    public void KneesAndElbowsBendOnlyTheirOwnWay(HumanBone bone, float forwards)
    {
        float BendWhenPushed(float direction)
        {
            // Fifty metres up, nothing touches the ground in 0.15 s, so the bend comes from the
            // push alone.
            var ragdoll = Hero.Spawn(Vector3.Up * 50, Quaternion.Identity);
            var limb = ragdoll.Bodies.Single(body => body.Name == HumanSkeleton.NameOf(bone));
            // Holding the other bodies fixed makes the limb's local rotation equal to the bend of
            // its one joint.
            foreach (var other in ragdoll.Bodies.Where(body => body != limb))
                other.IsKinematic = true;
            limb.AddVelocity(Vector3.Forward * direction * 3);
            Pass(0.15f);
            float bend = Quaternion.Angle(Quaternion.Identity, limb.Transform.LocalRotation);
            // Destroyed at once, because the second push spawns its ragdoll in the same place.
            ragdoll.Object.DestroyNow();
            return bend;
        }

        Assert.InRange(BendWhenPushed(forwards), 20, 140);
        Assert.InRange(BendWhenPushed(-forwards), 0, 10);
    }

    [Fact]
    public void ItHasTheBodiesThatDamageAndGettingUpLookFor()
    {
        var bodies = Hero.Spawn().Object.GetAllInChildren<RigidBody>();

        // Pins the order as well: the hips have to be the first body found.
        Assert.Equal(bodies[0].Transform, bodies[0].Transform.Root.Find("metarig/hips"));
        Assert.Subset(bodies.Select(body => body.Name).ToHashSet(), new HashSet<string> { "head", "chest", "upper_arm.L", "shin.R" });
        Assert.InRange(bodies.Sum(body => body.Mass), 65, 75);
        Assert.All(bodies, body => Assert.Equal(Layers.SmallDynamic, body.Object.Layer));
    }
}
