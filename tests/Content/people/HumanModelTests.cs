/*
 * Checks the generated human meshes and the hero's assembled model. The first two tests read mesh
 * data directly and need no scene object, looking for missing parts, broken vertices and skin tied
 * to the wrong bone. The other two build the hero and look at its transforms, the last one while
 * moving it through simulated time.
 */
using Content.People;
using Game.Shop;

namespace Tests.People;

public sealed class HumanModelTests : WorldTest
{
    [Fact]
    public void EveryLookIsCompleteSoundAndCheapEnoughToDraw()
    {
        foreach (var look in Townsfolk.All.Append(HeroModel.Look))
        {
            // Subset takes the larger set first: a look must fill every slot up to Foots and may
            // have more.
            Assert.Subset(look.Parts.Keys.ToHashSet(), Enum.GetValues<SkinSlot>().Where(slot => slot <= SkinSlot.Foots).ToHashSet());
            Assert.All(look.Mesh.Vertices, vertex => Assert.True(float.IsFinite(vertex.Position.Length()) && vertex.Normal.Length() > 0.9f, look.Name));
            Assert.InRange(look.Mesh.TriangleCount, 1000, look == HeroModel.Look ? 6000 : 3200);
        }
    }

    [Fact]
    public void NoSkinIsTornAwayByAFarBone()
    {
        foreach (var mesh in Townsfolk.All.Select(look => look.Mesh))
        {
            foreach (var (vertex, weight) in mesh.Vertices.Zip(mesh.Weights!))
            {
                // Judges a vertex by the bone with the larger share, since a small pull from a
                // neighbour is normal at a joint.
                var bone = (HumanBone)(weight.SecondShare > 0.5f ? weight.Second : weight.First);
                var joint = HumanSkeleton.RestOf(bone);
                // Joint and vertex on opposite sides give a negative product. The small margin
                // lets through the centre line, where a joint at X 0 gives 0.
                bool isOwnSide = joint.X * vertex.Position.X > -1e-4f;
                Assert.True(isOwnSide && Vector3.Distance(joint, vertex.Position) < 0.5f, $"{vertex.Position} follows {bone}");
            }
        }
    }

    [Fact]
    public void TheHeroHasARendererForEachSlotAndGripsInTheHands()
    {
        const string Hand = "metarig/hips/spine/chest/shoulder.R/upper_arm.R/forearm.R/hand.R/";
        var hero = new SceneObject("Hero");
        HeroModel.Build(hero);

        Assert.Equal(11, hero.GetAllInChildren<SkinnedMeshRenderer>(includeInactive: true).Count);
        Assert.NotNull(hero.Transform.Find(Hand + "HookPlaceholder"));
        var right = hero.Transform.Find(Hand + "WeaponsPlaceholder")!;
        var left = hero.Transform.Find(Hand.Replace(".R", ".L") + "LeftWeaponsPlaceholder")!;
        AssertNear(right.Position * new Vector3(-1, 1, 1), left.Position);
        Assert.True(Vector3.Dot(right.LocalPosition, Anatomy.ArmPose.Rotation * Vector3.Right) < 0, "The grip is on the back of the hand");
    }

    [Fact]
    public void TheScarfStreamsBehindAtSpeedAndHangsAgainAfterATeleport()
    {
        var hero = new SceneObject("Hero").Transform;
        var tip = HeroModel.Build(hero.Object)[^1];
        for (int i = 0; i < 50; i++)
        {
            hero.Position += Vector3.Forward * 40 * Time.TickSeconds;
            Tick();
        }
        // Measured in the hero's own space, so the distance travelled drops out.
        var streaming = hero.InverseTransformPoint(tip.Position);
        // A jump of hundreds of metres in one step must not be taken for speed; two seconds later
        // the scarf has to hang down again.
        hero.Position += new Vector3(300, 20, -500);
        Pass(2);
        var hanging = hero.InverseTransformPoint(tip.Position);

        Assert.True(streaming is { Z: < -0.6f, Y: > 1.2f }, $"Streaming at {streaming}");
        Assert.True(hanging is { Z: < -0.1f, Y: < 1 }, $"Hanging at {hanging}");
    }
}
