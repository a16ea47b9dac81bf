/*
 * Poses the champion with the aim clip of his eye beams, gives him two eyes, runs a beam from each
 * to a common target and shoots the result from four sides. The order matters: the managers come
 * first, then the posed model, then the beams, and the muzzle fire only just before the pictures.
 */
using Content;
using Content.Effects;
using Content.People;
using Content.Weapons;
using Game.Effects;
using Game.GlobalComponent;
using Game.Weapons;

namespace Workbench;

/// <summary>The champion's eye beams as they leave his eyes, fingers to the temple, seen from the side and from ahead.</summary>
sealed class GazeSheet : Sheet
{
    /// <summary>Where the beams go, in metres ahead of him.</summary>
    const float Reach = 6;

    static RangedWeapon Beams => (RangedWeapon)EyeBeams.Template.Prototype;

    public override (int Width, int Height) TileSize => (480, 320);

    public override int Columns => 3;

    public override void Shoot(Studio studio)
    {
        studio.AddFloor().Require<Renderer>().Tint = Palette.Steel;
        new SceneObject("Pools").Add<PoolManager>();
        var effects = EffectCatalogue.AddManager();
        var champion = new SceneObject(nameof(Champion));
        var bones = HeroModel.Build(champion, Champion.Look);
        // Single throws unless exactly one hold has this type.
        GunHolds.All.Single(hold => hold.Type == RangedWeaponType.FireEyes).Aim.Pose(champion.Transform, 0);
        var head = bones[(int)HumanBone.Head];
        var eyes = new[] { EyeBeams.AddEye(head, side: 1), EyeBeams.AddEye(head, side: -1) };

        var target = new Vector3(0, 1.3f, Reach);
        foreach (var eye in eyes)
        {
            var beam = (LinedVFX)effects.InitEffect(Beams.LinedTracer, eye)!;
            var aim = new SceneObject("Target") { Transform = { Position = target } }.Transform;
            eye.Object.Add(new LinedVFXTest { Play = true, TargetPoint = aim, TestingEffect = beam });
        }
        // The beams run for 0.1 s before the muzzle fire starts, and 0.04 s more after it. The
        // pictures thus catch the flash 0.04 s old, on beams that are 0.14 s old.
        studio.Pass(0.1f);
        foreach (var eye in eyes)
            effects.EmitParentedEffect(Beams.MuzzleFireType, eye);
        studio.Pass(0.04f);

        // He is never turned, so positive z is ahead of him, and the viewpoints below can be plain
        // offsets from his head.
        var face = head.Position;
        studio.Shoot("from the side", face + new Vector3(-2.2f, 0.1f, 1.2f), face + Vector3.Forward * 1.2f, fieldOfView: 40);
        studio.Shoot("from ahead", face + new Vector3(0.9f, -0.2f, 2.4f), face, fieldOfView: 35);
        studio.Shoot("from above", face + new Vector3(0, 1.8f, 0.4f), face + Vector3.Forward * 0.8f, fieldOfView: 40);
        studio.Shoot("close", face + new Vector3(-0.5f, 0.05f, 0.9f), face + Vector3.Forward * 0.2f, fieldOfView: 40);
    }
}
