/*
 * Sets up motionless gang members as targets, either a group in one yard or a single figure at a
 * given pose. Each look becomes a template once, and both Place methods spawn from these. A figure
 * has a body, a capsule, an idle animation and a health bar, plus a separate ragdoll template of
 * the same look.
 */
using Content.City;
using Game;
using Game.Character;
using Game.Character.CharacterController;

namespace Content.People;

/// <summary>Toughs who only stand there, for trying weapons on. They are not in the city unless they are put there.</summary>
public static class TargetFigures
{
    const float Radius = 0.32f;

    static readonly Look[] Looks =
    [
        new("Bruiser", Physique.StrongMan, Complexion.Tan, Hair.Shaved, Complexion.BlackHair,
            Tops.Vest(Palette.Violet), Bottoms.Jeans(Palette.Charcoal), Footwear.Boots(Palette.Bark), Hair.Beard),
        new("Lookout", Physique.SlightMan, Complexion.Fair, Hair.Quiff, Complexion.RedHair,
            Tops.Hoodie(Palette.Violet), Bottoms.Joggers(Palette.Ink, Palette.White), Footwear.Trainers(Palette.White), Extras.Sunglasses),
    ];

    /// <summary>From the middle of the yard, with +z towards its gate.</summary>
    static readonly Vector2[] Marks = [new(0, 0), new(-3.5f, -2.5f), new(3.5f, -2), new(-1.5f, -5), new(2, -5.5f)];

    /// <summary>
    /// One machine serves the animators of all figures.
    /// </summary>
    static readonly StateMachine Standing = StandingMachine();
    /// <summary>
    /// Reads Looks at once, so it must stay below it; the indexes of both arrays match.
    /// </summary>
    static readonly Template<TargetFigure>[] Templates = [.. Looks.Select(TemplateOf)];

    /// <summary>
    /// Searched anew at each read. Single throws unless exactly one gang yard has this name.
    /// </summary>
    public static Place Yard => PortMeridian.Model.PlacesOf(PlaceKind.GangYard).Single(yard => yard.Name == "Vintners' Yard");

    public static void Place()
    {
        var crowd = new SceneObject("TargetFigures").Transform;
        // The remainder alternates the looks: with two templates, marks 0, 2 and 4 get Bruiser, 1
        // and 3 Lookout.
        foreach (var (i, mark) in Marks.Index())
            Templates[i % Templates.Length].Spawn(Yard.Offset(mark.AtHeight(0)), Yard.Rotation, crowd);
    }

    public static TargetFigure Place(Vector3 position, Quaternion rotation) => Templates[0].Spawn(position, rotation);

    static StateMachine StandingMachine()
    {
        var machine = new StateMachine(HumanSkeleton.Rig);
        machine.Base.Add("Idle", GroundClips.Idle);
        return machine;
    }

    static Template<TargetFigure> TemplateOf(Look look)
    {
        var ragdoll = new Template($"{look.Name}FigureRagdoll", root => HumanRagdoll.Build(root, HumanModel.Build(root, look)));
        return new($"{look.Name}Figure", root =>
        {
            root.Layer = Layers.Character;
            // HumanModel.Build scales the object it is given, so the body gets its own child and
            // the health bar on the root keeps its size.
            var model = root.AddChild("Model");
            HumanModel.Build(model, look);
            // Only vertical movement stays free: a figure can drop to the ground but not be shoved
            // aside or toppled.
            root.Add(new RigidBody { Mass = 80, Constraints = Freeze.Rotation | Freeze.PositionX | Freeze.PositionZ });
            // Centred at half the height so that it stands on the root's origin: a height of 1.8
            // puts the centre at 0.9.
            var capsule = root.Add(new CapsuleCollider { Radius = Radius, Height = look.Height, Centre = Vector3.Up * (look.Height / 2) });
            root.Add(new Animator { Machine = Standing, Model = model.Transform });
            root.Add(new AnimationController { CharacterModel = model, Enabled = false });
            var figure = root.Add(new TargetFigure
            {
                Faction = Faction.Gang,
                MainCollider = capsule,
                NpcShootVectorOffset = Vector3.Up * 1.3f,
                Ragdoll = ragdoll,
                RagdollWakeUper = WakeUper.Template,
            });
            figure.Health.StatDisplay = HealthBar.Add(root, height: look.Height + HealthBar.AboveHead);
        });
    }
}
