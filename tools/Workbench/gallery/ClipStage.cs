using Content;
using Content.People;
using Content.Weapons;
using Game.Weapons;

namespace Workbench;

/// <summary>The hero, to be posed and photographed with whatever the clip needs: a wall, a ledge or water.</summary>
sealed class ClipStage
{
    /// <summary>How far ahead a ledge's face is, in metres, and the smoothing time with which the rules lift the hero onto it.</summary>
    const float LedgeAhead = 0.6f, LiftSeconds = 0.2f;

    /// <summary>Long enough for the scarf to hang still again after the stage has turned.</summary>
    const float ScarfSeconds = 1.5f;

    /// <summary>The stage turns and the camera stays here, so that every view has the sun behind it.</summary>
    static readonly Quaternion CameraSide = Quaternion.Euler(-8, 200, 0);

    static readonly Dictionary<AnimationClip, float> LedgeHeights = new() { [ClimbClips.Low] = 0.8f, [ClimbClips.Medium] = 1.3f };

    readonly Studio studio;
    readonly SceneObject stage = new("Stage");
    readonly Transform hero;
    readonly Dictionary<Motion, SceneObject> props = [];
    SceneObject? weapon;

    public ClipStage(Studio studio)
    {
        this.studio = studio;
        studio.AddFloor();
        hero = stage.AddChild("Hero").Transform;
        HeroModel.Build(hero.Object);
        AddProp(ClimbClips.Wall, Palette.White, new(-0.7f, 0, ClimbClips.WallAhead), new(0.7f, 2.3f, ClimbClips.WallAhead + 0.1f));
        AddProp(SwimClips.Swimming, Palette.Sea, new(-0.6f, 0, -1.6f), new(0.6f, SwimClips.Surface, 1.6f));
        foreach (var (clip, height) in LedgeHeights)
            AddProp(clip, Palette.White, new(-0.6f, 0, LedgeAhead), new(0.6f, height, LedgeAhead + 1));
    }

    /// <summary>Without those that only mirror another.</summary>
    public static IEnumerable<AnimationClip> Clips =>
        HeroMachine.Shared.Clips.Concat(GetUpMachine.Shared.Clips).Where(clip => !clip.Name.Contains(" left", StringComparison.Ordinal));

    public bool ShowsLegs { get; set; } = true;

    /// <summary>Widens the picture, for a long weapon.</summary>
    public float Room { get; set; } = 1;

    public void Hold(WeaponNameList name)
    {
        weapon?.SetActive(false);
        weapon = hero.FindDeep(HumanModel.RightGrip)!.Object.AddChild($"{name}");
        WeaponModel.Of(name).Build(weapon);
    }

    /// <param name="heading">Degrees round from the hero's front to the right.</param>
    public void Shoot(AnimationClip clip, float seconds, float heading, string caption)
    {
        foreach (var (motion, prop) in props)
            prop.SetActive(motion.Clips.Contains(clip));
        stage.Transform.EulerAngles = new(0, CameraSide.EulerAngles.Y - heading, 0);
        hero.LocalPosition = LedgeHeights.TryGetValue(clip, out float height) ? Lifted(height, seconds - clip.Events[0].Seconds) : default;
        clip.Pose(hero, seconds);
        studio.Pass(ScarfSeconds);

        var hips = hero.FindDeep("hips")!;
        var middle = hips.Position with { Y = hero.Position.Y + (ShowsLegs ? 1 : 1.35f) };
        bool isLying = hips.Up.Y < 0.55f;
        studio.Shoot(caption, middle + CameraSide * Vector3.Forward * 7, middle, fieldOfView: Room * (!ShowsLegs ? 13 : isLying ? 25 : 19));
    }

    static Vector3 Lifted(float height, float seconds)
    {
        var speed = Vector3.Zero;
        return Maths.SmoothDamp(Vector3.Zero, new(0, height, LedgeAhead + 0.25f), ref speed, LiftSeconds, seconds);
    }

    /// <summary>Props are see-through, so that a limb that goes into one shows.</summary>
    void AddProp(Motion motion, Colour colour, Vector3 low, Vector3 high)
    {
        props[motion] = stage.AddChild("Prop");
        props[motion].Add(new MeshRenderer
        {
            Mesh = MeshBuilder.Make(kit => kit.Paint(colour.WithAlpha(0.45f)).Block(low, high)),
            Material = new() { Blending = Blending.Alpha },
            CastsShadow = false,
        });
    }
}
