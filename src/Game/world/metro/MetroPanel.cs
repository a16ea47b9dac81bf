using Game.Character;
using Game.UI;

namespace Game.GlobalComponent;

/// <summary>
/// The metro map: the full map with every station marked, over a paused game. The chosen station pulses until the player
/// travels there. It is on the panel's own object, so that it hears the panel open and close.
/// </summary>
public sealed class MetroPanel : Component
{
    public required Sprite MenuMapSprite, MetroMapSprite;

    /// <summary>A station icon's width on the freshly opened full map, in metres.</summary>
    public float NormalScale = 89;
    public required PanelAnimator MetroPaneleAnimator;

    /// <summary>The same one that the cutscenes use, so that the exit cutscene's panel replaces this one.</summary>
    public required MenuPanelManager MenuManager;
    public AnimationSetup AnimationSettings = new();

    MetroMarkForMiniMap? animatedMetro;
    float timer;

    public static MetroPanel? Instance { get => field.OrNull(); private set; }

    /// <summary>Not for a dead player. Returns whether it opened.</summary>
    public bool Open()
    {
        if (PlayerManager.Current?.Player is not { Dead: false })
            return false;

        MenuManager.OpenPanel(MetroPaneleAnimator);
        return true;
    }

    public void CheckSelected()
    {
        var manager = MetroManager.Instance;
        foreach (var metro in manager.Metros)
        {
            if (metro.MetroMark is not { } mark)
                continue;

            if (metro == manager.TerminusMetro)
                mark.Select();
            else if (metro == manager.CurrentMetro)
                mark.SetCurrent();
            else
                mark.DisableSelected();
        }

        var chosen = manager.TerminusMetro?.MetroMark;
        if (chosen == animatedMetro)
            return;

        // Back to the size that the map gives every icon, which is about the normal scale as the map opens.
        animatedMetro?.ForcedScale = null;
        (animatedMetro, timer) = (chosen, 0);
    }

    public void AnimateMetro()
    {
        if (animatedMetro is not { } mark)
            return;

        var setup = AnimationSettings;
        float step = Time.Step;
        timer += step;
        if (timer > setup.timePerFrame)
            timer = 0;

        bool isSwelling = timer < setup.timePerFrame / 2;
        float width = mark.ForcedScale ?? NormalScale;
        mark.Tint = Colour.Lerp(mark.Tint, isSwelling ? setup.StartColor : setup.EndColor, 8 * step);
        mark.ForcedScale = Maths.Lerp(width, isSwelling ? NormalScale * setup.Scale : NormalScale, 2 * step);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnActivate()
    {
        UIGame.Current?.Pause();
        foreach (var metro in MetroManager.Instance.Metros)
            metro.MetroMark?.SetMetroSprite(MetroMapSprite);
        animatedMetro = null;
        CheckSelected();

        // The player stands at the current station, whose own colour says so; an arrow would cover it.
        MiniMap.Current?.PlayerMark.Object.SetActive(false);
    }

    protected override void OnFrame() => AnimateMetro();

    protected override void OnDeactivate()
    {
        UIGame.Current?.Resume();
        if (MetroManager.Current is { } manager)
        {
            foreach (var metro in manager.Metros)
                metro.MetroMark?.SetNormalSprite(MenuMapSprite);
        }
        animatedMetro = null;
        MiniMap.Current?.ChangeMapSize(fullScreen: false);
    }

    /// <summary>The chosen station's pulse: towards the start colour and the larger size for half the period, then back.</summary>
    public sealed class AnimationSetup
    {
        public float Scale = 2;
        public Colour StartColor = new(0, 1, 0), EndColor = new(1, 1, 1);

        /// <summary>The period, in seconds.</summary>
        public float timePerFrame = 2;
    }
}
