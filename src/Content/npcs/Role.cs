/*
 * Turns one look, faction and weapon case into the template of a living NPC and that of its
 * ragdoll. Build assembles the NPC on the template's root: first the model, whose bones the later
 * steps need, then the body and its capsule, the status that holds health, the head target and at
 * last the HumanoidNPC that ties them together. The status also carries the ragdoll's template,
 * and the links on the model carry the weapons and the temper.
 */
using Content.People;
using Content.Sounds;
using Game;
using Game.Character;
using Game.Enemy;
using Game.UI;

namespace Content.Npcs;

/// <summary>One kind of person in the street, from which their template and their ragdoll are built.</summary>
public sealed record Role(Look Look, Faction Faction, Template<WeaponForSmartHumanoidNPC> Arsenal)
{
    /// <summary>In metres. The body stops at the neck, so that a shot can reach the head.</summary>
    const float Radius = 0.28f, NeckHeight = 1.55f, HeadRadius = 0.16f;

    const float HeadshotFactor = 2.5f, CorpseSeconds = 15;

    public ActionType Temper { get; init; } = ActionType.Agressive;
    public float Health { get; init; } = 100;

    /// <summary>For killing them.</summary>
    public float Experience { get; init; } = 100;

    /// <summary>What someone of this kind has beyond a person's body and behaviour.</summary>
    public Action<SceneObject>? Fit { get; init; }

    /// <summary>
    /// Made on first use and kept, so every post of this role shares one template.
    /// </summary>
    public Template<BaseNPC> Template => field ??= new(Look.Name, Build);

    public Template Ragdoll => field ??= new($"{Look.Name}Ragdoll", root => HumanRagdoll.Build(root, HumanModel.Build(root, Look)));

    /// <summary>
    /// Women have one voice in every faction. Only the men are split, into civilians and the rest.
    /// </summary>
    Voice Voice => Look.Physique.IsFemale ? Voices.Woman : Faction == Faction.Civilian ? Voices.Man : Voices.Gruff;

    /// <summary>For something heard from where it is, up to that many metres away.</summary>
    internal static AudioSource AddSpeaker(SceneObject place, float reach)
    {
        // A reach of 40 gives distances of 4 and 40.
        var source = place.Add(new AudioSource { Group = AudioGroup.World, SpatialBlend = 1, MinDistance = reach / 10, MaxDistance = reach });
        place.Add(new BaseSoundController { IsInGameSound = true });
        return source;
    }

    void Build(SceneObject root)
    {
        root.Layer = Layers.Character;
        var model = root.AddChild("Model");
        var bones = HumanModel.Build(model, Look);
        // The neck height is given for a body as tall as the skeleton and scales with the look:
        // someone a tenth taller gets a capsule of 1.705 m instead of 1.55.
        float height = NeckHeight * Look.Height / HumanSkeleton.Height;
        // With rotation frozen, a knock can't tip the capsule over.
        var body = root.Add(new RigidBody { Mass = 70, Constraints = Freeze.Rotation });
        var capsule = root.Add(new CapsuleCollider
        {
            Radius = Radius,
            Height = height,
            Centre = Vector3.Up * (height / 2),
            Material = PhysicsMaterial.Slippery,
        });

        var status = AddStatus(root, capsule);
        // The bar goes on the object's root and not on the model, and it needs the status to exist
        // first.
        status.Health.StatDisplay = HealthBar.Add(root, height: Look.Height + HealthBar.AboveHead);
        AddHead(bones[(int)HumanBone.Head].Object, status);
        AddSpeaker(root, reach: 40);
        // Comes after the status, the bones and the capsule, because it is handed all of them.
        // When nothing is wrong, civilians use the pedestrian controller and everyone else the
        // simple one.
        root.Add(new HumanoidNPC
        {
            Controllers = NpcControllers.All,
            QuietControllerType = Faction == Faction.Civilian ? BaseNPC.NPCControllerType.Pedestrian : BaseNPC.NPCControllerType.Simple,
            NPCRigidbody = body,
            NPCAnimator = root.Add(new Animator { Model = model.Transform }),
            RootModel = model,
            SpecificNpcLinks = AddLinks(model, bones, capsule),
            StatusNpc = status,
            NPCPhrases = root.Add(new TalkingObject { Phrases = Voice.Phrases }),
            WaterSensor = status.WaterSensor,
        });
        // Last, so that a role's extras find every component in place and can change it.
        Fit?.Invoke(root);
    }

    HumanoidStatusNPC AddStatus(SceneObject root, Collider capsule)
    {
        // A small sphere from 0.15 to 0.45 m above the ground, so water has to reach the shins
        // before it counts.
        var feet = root.AddChild("WaterSensor");
        feet.Layer = Layers.CollisionSensor;
        feet.Add(new SphereCollider { IsTrigger = true, Radius = 0.15f, Centre = Vector3.Up * 0.3f });
        return root.Add(new HumanoidStatusNPC
        {
            Faction = Faction,

            // A driver's health is copied from the template, which never begins a life of its own.
            Health = new() { Name = nameof(Health), Max = Health, Current = Health },
            ExperienceForAKill = Experience,
            MainCollider = capsule,
            NpcShootVectorOffset = Vector3.Up * 1.25f,
            WaterSensor = feet.Add<CharacterWaterSensor>(),
            Ragdoll = Ragdoll,
            RagdollWakeUper = WakeUper.Template,
            RagdollDestroyTime = CorpseSeconds,
        });
    }

    /// <summary>
    /// The target hangs from the head bone and so follows the animation. It has no health of its
    /// own: hits are passed on to the status, with the headshot factor beside them.
    /// </summary>
    void AddHead(SceneObject bone, HitEntity status)
    {
        var head = bone.AddChild("HeadTarget", Vector3.Up * 0.09f);
        head.Layer = Layers.Character;
        head.Add(new SphereCollider { IsTrigger = true, Radius = HeadRadius });
        head.Add(new BodyPartDamageReciever { RerouteEntity = status, DamageCounter = HeadshotFactor, Faction = Faction });
    }

    /// <summary>
    /// The model must contain both grips, since a missing one makes this throw. The only collider
    /// listed is the capsule; the head target is left out.
    /// </summary>
    SpecificNPCLinks AddLinks(SceneObject model, Transform[] bones, Collider capsule) => model.Add(new SpecificNPCLinks
    {
        Hips = bones[(int)HumanBone.Hips].Object,
        Head = bones[(int)HumanBone.Head].Object,
        LeftHand = model.Transform.FindDeep(HumanModel.LeftGrip)!.Object,
        RightHand = model.Transform.FindDeep(HumanModel.RightGrip)!.Object,
        ModelColliders = [capsule],
        UsingWeapons = Arsenal,
        SmartActionType = Temper,
    });
}
