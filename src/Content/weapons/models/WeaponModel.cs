using Game.Weapons;
using static Content.Weapons.Gunsmith;
using static Game.Weapons.WeaponNameList;

namespace Content.Weapons;

/// <summary>How a weapon looks and where its ends are. Points are in metres, in the frame of the right hand's grip.</summary>
public sealed class WeaponModel
{
    /// <summary>The minigun's child that turns about its own z.</summary>
    public const string BarrelsName = "Barrels";

    /// <summary>The child that shows the round with which a rocket tube is loaded.</summary>
    public const string WarheadName = "Warhead";

    const int PictureWidth = 384, PictureHeight = 192;

    /// <summary>Degrees above level at which a club or a blade lies in its picture.</summary>
    const float PictureSlant = 18;

    static readonly Mesh Nothing = new([], []);

    static readonly Dictionary<WeaponNameList, WeaponModel> Models = new()
    {
        [Fists] = new(HandWeapons.Fist) { IsHeld = false },
        [Baton] = Hafted(HandWeapons.Baton, length: 53),
        [Bat] = Hafted(HandWeapons.Bat, length: 72),
        [SmallKnife] = Hafted(HandWeapons.SmallKnife, length: 22),
        [Crowbar] = Hafted(HandWeapons.Crowbar, length: 63),
        [GolfClub] = Hafted(HandWeapons.GolfClub, length: 86),
        [Knife] = Hafted(HandWeapons.Knife, length: 37),
        [Axe] = Hafted(HandWeapons.Axe, length: 67),
        [PlasmaBlades] = Hafted(HandWeapons.PlasmaBlades, length: 68),
        [Glock] = Gun(Sidearms.Glock, PistolBore, length: 18),
        [Magnum] = Gun(Sidearms.Magnum, PistolBore, length: 27),
        [DesertEagle] = Gun(Sidearms.DesertEagle, PistolBore, length: 24),
        [Uzi] = Gun(Sidearms.Uzi, PistolBore, length: 25),
        [Blaster] = Gun(Sidearms.Blaster, PistolBore, length: 24),
        [Ak74] = LongGun(LongGuns.Ak74, length: 66),
        [M4A1] = LongGun(LongGuns.M4A1, length: 60),
        [PKM] = LongGun(LongGuns.PKM, length: 79),
        [Shotgun] = LongGun(LongGuns.Shotgun, length: 68),
        [ShortShotgun] = LongGun(LongGuns.ShortShotgun, length: 42),
        [SPAS] = LongGun(LongGuns.SPAS, length: 61),
        [Launcher] = LongGun(LongGuns.Launcher, length: 50),
        [Lasergun] = LongGun(LongGuns.Lasergun, length: 59),
        [Railgun] = LongGun(LongGuns.Railgun, length: 86),
        [RPG] = new(HeavyGuns.Rpg)
        {
            Muzzle = new Vector3(0, ShoulderedBore, 60) * Centimetre,
            LeftHand = WeaponGrips.FrontGrip,
            Warhead = Make(HeavyGuns.RpgWarhead),
        },
        [FLASH] = Gun(HeavyGuns.Flash, bore: 19.5f, length: 45, WeaponGrips.FrontGrip),
        [Minigun] = new(HeavyGuns.Minigun)
        {
            Muzzle = new Vector3(0, HeavyGuns.MinigunBore, 83) * Centimetre,
            LeftHand = WeaponGrips.TopHandle,
            Barrels = Make(HeavyGuns.MinigunBarrels),
        },
    };

    readonly Action<Gunsmith> design;

    WeaponModel(Action<Gunsmith> design) => this.design = design;

    /// <summary>A gun fires from here along +z.</summary>
    public Vector3 Muzzle { get; private init; }

    /// <summary>Where the left wrist goes on a gun that takes both hands.</summary>
    public Vector3? LeftHand { get; private init; }

    /// <summary>The far end of a club or a blade.</summary>
    public Vector3 Tip { get; private init; }

    /// <summary>From the side and pointing right, twice as wide as high, on a clear ground.</summary>
    public Texture Picture => field ??= MeshPicture.Take(MeshBuilder.Make(LayOut), PictureWidth, PictureHeight);

    bool IsHeld { get; init; } = true;
    bool IsHafted => Tip != default;
    Mesh? Barrels { get; init; }
    Mesh? Warhead { get; init; }
    Vector3 BarrelsPivot => Muzzle with { Z = 0 };
    Mesh Body => field ??= Make(design, IsHafted ? WeaponGrips.HaftLean : 0);

    public static WeaponModel Of(WeaponNameList name) => Models[name];

    /// <summary>Makes the meshes and pictures, on any thread, so that the first look at the weapons does not stall.</summary>
    public static void Prepare() => Parallel.ForEach(Models.Values, model => _ = model.Picture);

    /// <summary>Adds the visible parts as children. The fists have none.</summary>
    public void Build(SceneObject parent)
    {
        if (IsHeld)
            parent.AddChild(nameof(Body)).Add(new MeshRenderer { Mesh = Body });
        if (Barrels is not null)
            parent.AddChild(BarrelsName, BarrelsPivot).Add(new MeshRenderer { Mesh = Barrels });
        if (Warhead is not null)
            parent.AddChild(WarheadName).Add(new MeshRenderer { Mesh = Warhead });
    }

    static WeaponModel Hafted(Action<Gunsmith> design, float length) =>
        new(design) { Tip = Quaternion.Euler(WeaponGrips.HaftLean, 0, 0) * Vector3.Up * (length * Centimetre) };

    static WeaponModel Gun(Action<Gunsmith> design, float bore, float length, Vector3? leftHand = null) =>
        new(design) { Muzzle = new Vector3(0, bore, length) * Centimetre, LeftHand = leftHand };

    static WeaponModel LongGun(Action<Gunsmith> design, float length) => Gun(design, RifleBore, length, WeaponGrips.ForeEnd);

    /// <summary>Turns the right flank to the picture, and the front a little towards it.</summary>
    void LayOut(MeshBuilder kit)
    {
        var slant = Quaternion.Euler(IsHafted ? 90 - WeaponGrips.HaftLean - PictureSlant : 0, 0, 0);
        using (kit.At(Vector3.Zero, Quaternion.Euler(-10, 0, 0) * Quaternion.Euler(0, 104, 0) * slant))
        {
            kit.Append(Body).Append(Warhead ?? Nothing);
            using (kit.At(BarrelsPivot))
                kit.Append(Barrels ?? Nothing);
        }
    }
}
