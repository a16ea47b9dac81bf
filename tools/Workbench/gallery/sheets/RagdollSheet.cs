/*
 * Throws four ragdolls one after another, two heroes and two townsfolk, and shoots each at four
 * moments of its fall.
 */
using Content.People;

namespace Workbench;

/// <summary>People thrown in mid-stride: in the air, landing and at rest.</summary>
sealed class RagdollSheet : Sheet
{
    public override (int Width, int Height) TileSize => (390, 300);

    public override int Columns => 4;

    public override void Shoot(Studio studio)
    {
        // The box is 2 m thick and centred 1 m down, so its top is level with the floor.
        studio.AddFloor().Add(new BoxCollider { Centre = Vector3.Down, Size = new(100, 2, 100) });
        Throw(studio, HeroModel.Build, new(5, 4, 0));
        Throw(studio, HeroModel.Build, new(0, 2, -6));
        foreach (var look in Townsfolk.All[2..4])
            Throw(studio, model => HumanModel.Build(model, look), new(-3, 3, 4));
    }

    static void Throw(Studio studio, Func<SceneObject, Transform[]> buildModel, Vector3 velocity)
    {
        // Spawned inactive, so that the running pose is in place before the bodies wake.
        var ragdoll = new Template<Ragdoll>("Ragdoll", root => HumanRagdoll.Build(root, buildModel(root))).Spawn(active: false);
        GroundClips.Run.Pose(ragdoll.Transform, 0);
        ragdoll.Object.SetActive(true);
        // One body takes the momentum for all: 70 kg in total at 5 m/s needs an impulse of 350.
        ragdoll.Bodies[0].AddImpulse(velocity * ragdoll.Bodies.Sum(body => body.Mass));
        // The waits add up, so the pictures come 0.3, 0.8, 1.2 and 5.2 s after the throw.
        foreach (var (caption, seconds) in new[] { ("Thrown", 0.3f), ("Landing", 0.5f), ("Tumbling", 0.4f), ("At rest", 4) })
        {
            studio.Pass(seconds);
            studio.Shoot(caption, Bounds.Around(ragdoll.Bodies[0].Position, new(1.1f)), heading: 200, elevation: 30);
        }
        ragdoll.Object.DestroyNow();
    }
}
