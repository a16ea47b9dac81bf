/*
 * Builds one walking character in code and hands back its AIController. Place assembles the body
 * on a root object: model, physics, navigation agent, surface sensor, then the character
 * components, which refer to the parts made before them. Awakening, added to the same root,
 * initializes Human and then AnimationController on the first frame. Each call to Place also makes
 * a separate marker object through AddMarker.
 */
using Content.People;
using Game;
using Game.Character;
using Game.Character.CharacterController;
using Game.Character.Extras;
using Game.Character.Utils;

namespace Workbench;

/// <summary>A townsman who walks where the player clicks and goes for whoever is clicked on, with the ring that marks it.</summary>
static class ClickWalker
{
    const float Radius = 0.32f;

    /// <summary>
    /// Shared by the surface sensor and the controller's ground check, so that both agree on which
    /// layers count as ground.
    /// </summary>
    static readonly LayerMask Footing = Layers.Scenery | LayerMask.Of(Layers.Default);

    public static AIController Place(Vector3 position)
    {
        var look = Townsfolk.All[0];
        var root = new SceneObject("ClickWalker") { Layer = Layers.Character, Transform = { Position = position } };
        var model = root.AddChild("Model");
        HumanModel.Build(model, look);
        root.Add(new RigidBody { Mass = 75, Constraints = Freeze.Rotation });
        // Centred at half its height, so the capsule's bottom is at the root's origin and the
        // given position is where the feet stand.
        var capsule = root.Add(new CapsuleCollider { Radius = Radius, Height = look.Height, Centre = Vector3.Up * (look.Height / 2) });
        root.Add(new Animator { Machine = HeroMachine.Shared, Model = model.Transform });
        root.Add(new NavAgent { Radius = Radius + 0.15f });
        var sensor = root.AddChild("SurfaceSensor");
        sensor.Layer = Layers.CollisionSensor;
        // Spans 0.1 to 0.6 m above the feet (0.35 ± 0.25), so it clears flat ground.
        sensor.Add(new SphereCollider { IsTrigger = true, Centre = Vector3.Up * 0.35f, Radius = 0.25f });
        var feeling = sensor.Add(new SurfaceSensor { SurfaceLayerMask = Footing, TransformPositionOffset = Vector3.Up * 0.5f, CheckingRayLenght = 0.8f });
        root.Add(new Human { Faction = Faction.Civilian, MainCollider = capsule, NpcShootVectorOffset = Vector3.Up * 1.3f });
        root.Add(new AnimationController { CharacterModel = model, SurfaceSensor = feeling, advancedSettings = new() { GroundLayerMask = Footing } });
        root.Add<Awakening>();
        AddMarker();
        return root.Add(new AIController());
    }

    /// <summary>Brings the body to life, which the player's own start does for the hero.</summary>
    sealed class Awakening : Component
    {
        protected override void OnFirstFrame()
        {
            Require<Human>().Initialization();
            Require<AnimationController>().Initialization();
        }
    }

    static void AddMarker()
    {
        // Has no parent, so it does not move with the townsman.
        var marker = new SceneObject("RTSProjector");
        var ring = RingPrimitive.Create(1, 1, 0.12f, 40, Colour.White);
        ring.Transform.SetParent(marker.Transform, keepWorldPose: false);
        marker.Add(new RTSProjector { projector = ring.Require<MeshRenderer>(), AnimTimeout = 0.6f, Distance = 4, FovMax = 24, FovMin = 12 });
    }
}
