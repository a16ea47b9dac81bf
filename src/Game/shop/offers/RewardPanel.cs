namespace Game;

/// <summary>One reward popup. Its close button comes late, in real time.</summary>
public sealed class RewardPanel : Component
{
    public const string CloseButtonName = "CloseBtn";
    const int PopSteps = 10;
    const float PopStepSeconds = 0.005f;

    /// <summary>The screen that is reported when it closes, if <see cref="isChangeState"/>.</summary>
    public int panelState = HostScreens.MainMenu;
    public bool isChangeState = true;
    public SceneObject? closeBtn;
    public float delayTime = 3;

    /// <summary>What a watched video gives, once or twice over; a popup without it grants nothing.</summary>
    public Action<int>? Reward;

    protected override void OnActivate()
    {
        closeBtn ??= Transform.Find(CloseButtonName)?.Object;
        if (closeBtn is null)
            Log.Error(RewardCanvas.MissingObjectError);
        else
            Run(Reveal(closeBtn));
    }

    IEnumerable<Wait> Reveal(SceneObject button)
    {
        var controller = RewardController.Instance;
        button.SetActive(false);
        if (controller.isDelayShows)
            yield return Wait.RealSeconds(delayTime);

        button.SetActive(true);
        for (int step = 1; controller.isShowAni && step <= PopSteps; step++)
        {
            button.Transform.LocalScale = new(new Vector2((float)step / PopSteps), 1);
            yield return Wait.RealSeconds(PopStepSeconds);
        }
    }
}
