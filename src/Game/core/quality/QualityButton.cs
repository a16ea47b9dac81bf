/*
 * Passes its step to QualityManager and lights one of two objects, depending on whether the saved
 * level maps to that step. It refreshes on activation as well as on the event, because the level
 * may have been set before it subscribed.
 */
namespace Game.GlobalComponent;

/// <summary>Chooses one step of quality, and shows whether that step is the present one.</summary>
public sealed class QualityButton : Component
{
    public required QualityLvls QualityLvl;
    public required SceneObject OnStateObject;
    public required SceneObject OffStateObject;
    public bool ApplyNow;

    public void SetQualityLvl() => QualityManager.ChangeQuality(QualityLvl, ApplyNow);

    protected override void OnCreate() => QualityManager.updateQuality += UpdateButtonState;

    protected override void OnActivate() => UpdateButtonState();

    /// <summary>
    /// The event is static, so without this it would keep calling a destroyed button.
    /// </summary>
    protected override void OnDestroy() => QualityManager.updateQuality -= UpdateButtonState;

    void UpdateButtonState()
    {
        bool isChosen = QualityLvl == QualityManager.QualityLvl;
        OnStateObject.SetActive(isChosen);
        OffStateObject.SetActive(!isChosen);
    }
}
