using Game.Character.CameraEffects;
using Game.Character.Extras;
using Type = Game.Character.CameraEffects.Type;

namespace Game.Character.Demo;

/// <summary>
/// Buttons that play each camera effect on the player, and buttons that switch the input preset the way each camera mode
/// wants it. The modes themselves are switched elsewhere.
/// </summary>
public sealed class DemoMain : Component
{
    const float ToggleWidth = 150, ButtonWidth = 100, Height = 30, Spacing = 40, ExplosionSpread = 2, FallSpeed = 2;

    static readonly (string Caption, InputPreset Preset)[] GameModes =
    [
        ("ThirdPerson", InputPreset.ThirdPerson), ("RTS", InputPreset.RTS), ("RPG", InputPreset.RPG), ("Orbit", InputPreset.Orbit),
        ("LookAt", InputPreset.ThirdPerson),
    ];

    static readonly string[] Effects = ["Earthquake", "Yes", "No", "FireKick", "Stomp", "Fall", "Explosion", "Sprint"];

    public Player? Player;

    /// <summary>Pixels from the top left.</summary>
    public Vector2 effectsGUIPos = new(10, 10), gameModesGUIPos = new(170, 10);

    public bool displayEffects, showGameModes;

    protected override void OnCreate() => Dice.Shared = new Dice(Time.WallClock.Millisecond);

    protected override void OnFirstFrame()
    {
        Player ??= CameraManager.Instance.CameraTarget?.Object.Get<Player>();
        CameraManager.Instance.SetCameraTarget(Player?.Transform);
        InputManager.Instance.SetInputPreset(InputPreset.ThirdPerson);
        RTSProjector.Instance?.Disable();
    }

    protected override void OnOverlay()
    {
        displayEffects = Overlay.Toggle(new(effectsGUIPos.X, effectsGUIPos.Y, ToggleWidth, Height), displayEffects, "Camera effects");
        if (displayEffects)
        {
            for (int i = 0; i < Effects.Length; i++)
            {
                if (Overlay.Button(new(effectsGUIPos.X, effectsGUIPos.Y + Spacing * (i + 1), ButtonWidth, Height), Effects[i]))
                    Play(Effects[i]);
            }
        }

        showGameModes = Overlay.Toggle(new(gameModesGUIPos.X, gameModesGUIPos.Y, ToggleWidth, Height), showGameModes, "Game modes");
        if (!showGameModes)
            return;

        for (int i = 0; i < GameModes.Length; i++)
        {
            var (caption, preset) = GameModes[i];
            if (Overlay.Button(new(gameModesGUIPos.X, gameModesGUIPos.Y + Spacing * (i + 1), ButtonWidth, Height), caption))
                Choose(caption, preset);
        }
    }

    static void Play(string effect)
    {
        var effects = EffectManager.Instance;
        switch (effect)
        {
            case "Fall":
                var fall = effects.Create<Fall>();
                fall.ImpactVelocity = FallSpeed;
                fall.Play();
                break;
            case "Explosion":
                var blast = effects.Create<ExplosionCFX>();
                var spread = Dice.Shared.InsideUnitSphere * ExplosionSpread;
                blast.position = CameraManager.Instance.ViewCamera.Transform.Position + spread with { Y = 0 };
                blast.Play();
                break;
            default:
                effects.Create(Enum.Parse<Type>(effect == "Sprint" ? nameof(Type.SprintShake) : effect))?.Play();
                break;
        }
    }

    void Choose(string caption, InputPreset preset)
    {
        InputManager.Instance.SetInputPreset(preset);
        if (caption != "Orbit")
            CameraManager.Instance.SetCameraTarget(Player?.Transform);

        bool pointsOnTheGround = caption is "RTS" or "RPG";
        if (pointsOnTheGround)
            RTSProjector.Instance?.Enable();
        else
            RTSProjector.Instance?.Disable();
        TargetManager.Current?.HideCrosshair = pointsOnTheGround || caption == "Orbit";
    }
}
