/*
 * Adds the effects in two places: those that only need to run sit on an object of their own, while
 * the death drawing and the speed lines hang on the camera's object and move with it. WhileDead
 * joins the two, switching the drawing by the hero's state in each frame.
 */
using Game.Character;
using Game.Effects;
using Game.GlobalComponent;
using Game.PostEffect;

namespace Content.Effects;

/// <summary>Effects on the whole picture: the drifting sky, the deep, speed lines, and the drawing that death turns it into.</summary>
static class SceneEffects
{
    public static void Add(Camera view)
    {
        var effects = new SceneObject(nameof(SceneEffects));
        effects.Add<SkyboxRotate>();
        effects.Add(new UnderwaterEffect { FogColor = Colour.Lerp(Palette.Sea, Palette.Teal, 0.35f), FogStartDistance = 24 });
        // The drawing starts disabled, and WhileDead sits on another object, so it keeps running
        // while the drawing is off.
        effects.Add(new WhileDead { Shown = view.Object.Add(new PostEffectDrawingCrosshatch { Width = 7, Enabled = false }) });
        AddSpeedLines(view.Object);
    }

    static void AddSpeedLines(SceneObject view)
    {
        const int Count = 26;
        const float Length = 6, Width = 0.14f;

        // The ring is the shape of the screen. It is shrunk and brought near, so that no wall comes between.
        var ring = new Vector2(4.6f, 2.7f);
        var holder = view.AddChild("Near");
        holder.Transform.LocalScale = new(0.25f);

        var effect = holder.AddChild("SpeedLines").Add(new SpeedEffect { deltaRot = 1.5f });
        var streak = MeshBuilder.Make(kit => kit.Paint(Colour.White).Triangle(default, new(Length, Width, 0), new(Length, -Width, 0)));
        var dice = new Dice(Count);
        for (int i = 0; i < Count; i++)
        {
            // The jitter is at most 0.4 of a step of about 13.8 degrees, so neighbouring lines
            // stay at least a fifth of a step apart and never swap places.
            var (sin, cos) = MathF.SinCos((i + dice.Range(-0.4f, 0.4f)) * MathF.Tau / Count);
            var tip = new Vector2(cos, sin) * ring * dice.Range(0.68f, 1);
            var line = effect.Object.AddChild("Line", new(tip, effect.lineLocalZPos));
            // The streak is drawn with its point at the origin and widens along Right, so this
            // turn aims the point at the middle of the screen.
            line.Transform.LocalRotation = Quaternion.FromTo(Vector3.Right, new(tip, 0));
            line.Add(new MeshRenderer
            {
                Mesh = streak,
                Material = ShapeRenderer.Plain,
                Tint = Colour.White.WithAlpha(0.55f),
                CastsShadow = false,
            });
            line.SetActive(false);
            effect.lines.Add(line.Transform);
        }
    }

    sealed class WhileDead : Component
    {
        public required Component Shown;

        protected override void OnFrame() => Shown.Enabled = PlayerManager.Instance.Player.IsDead;
    }
}
