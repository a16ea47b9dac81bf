using Game.Character.CameraEffects;
using Type = Game.Character.CameraEffects.Type;

namespace Game.Character.Demo;

/// <summary>The columns of buttons that the demonstration panels share: one for the camera effects, one for the modes' presets.</summary>
public static class DemoButtons
{
    public const float ToggleWidth = 150, ButtonWidth = 100, Height = 30, Spacing = 40;

    const float ExplosionSpread = 2, FallSpeed = 2;

    static readonly string[] Effects = ["Earthquake", "Yes", "No", "FireKick", "Stomp", "Fall", "Explosion", "Sprint"];

    /// <summary>The mode buttons in their order, with the preset that each chooses; the look-at, dead and debug buttons choose none.</summary>
    public static readonly (string Caption, InputPreset? Preset)[] Modes =
    [
        ("ThirdPerson", InputPreset.ThirdPerson), ("RTS", InputPreset.RTS), ("RPG", InputPreset.RPG), ("Orbit", InputPreset.Orbit),
        ("LookAt", null), ("Dead", null), ("FPS", InputPreset.FPS), ("Debug", null),
    ];

    /// <summary>A toggle at the top left of the column, in pixels from the top left of the screen, and the effect buttons under it.</summary>
    /// <returns>Whether the column is open.</returns>
    public static bool EffectColumn(Vector2 at, bool isOpen, bool withSprint, Action? beforeEach = null)
    {
        isOpen = Overlay.Toggle(new(at.X, at.Y, ToggleWidth, Height), isOpen, "Camera effects");
        if (!isOpen)
            return false;

        for (int i = 0; i < Effects.Length - (withSprint ? 0 : 1); i++)
        {
            if (Overlay.Button(new(at.X, at.Y + Spacing * (i + 1), ButtonWidth, Height), Effects[i]))
            {
                beforeEach?.Invoke();
                Play(Effects[i]);
            }
        }
        return true;
    }

    /// <summary>A toggle and the first <paramref name="count"/> mode buttons under it.</summary>
    /// <returns>The button pressed in this pass, or -1.</returns>
    public static int ModeColumn(Vector2 at, ref bool isOpen, string title, int count)
    {
        isOpen = Overlay.Toggle(new(at.X, at.Y, ToggleWidth, Height), isOpen, title);
        if (!isOpen)
            return -1;

        for (int i = 0; i < count; i++)
        {
            if (Overlay.Button(new(at.X, at.Y + Spacing * (i + 1), ButtonWidth, Height), Modes[i].Caption))
                return i;
        }
        return -1;
    }

    /// <summary>
    /// What a mode button of the panels for the stand-in and for several players does: it stops the effects, and chooses its
    /// preset with the character as the camera's target, but for the orbit, which circles whatever it looks at.
    /// </summary>
    public static void ChooseStoppingEffects(int pressed, Transform? character)
    {
        EffectManager.Instance.StopAll();
        if (Modes[pressed] is not (var caption, { } preset))
            return;

        InputManager.Instance.SetInputPreset(preset);
        if (caption != "Orbit")
            CameraManager.Instance.SetCameraTarget(character);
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
}
