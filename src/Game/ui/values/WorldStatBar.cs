/*
 * Turns a stat's current and max into the front sprite's scale and a percent text in
 * UpdateDisplayValue, and copies the main camera's rotation after each frame while the bar shows.
 */
using Game.Character;

namespace Game.UI;

/// <summary>A bar that floats over someone while their stat is neither full nor empty. Its parts are its children.</summary>
public sealed class WorldStatBar : CharacterStatDisplay
{
    const string ofHundredString = "/100";

    /// <summary>Shrinks along its x axis.</summary>
    public required Transform SpriteFrontTrf;
    public required WorldText TextMesh;

    /// <summary>
    /// Null until the first SetShown, so that call sets the children whichever value it brings.
    /// </summary>
    bool? isSetActive;
    int shownPercent = -1;

    public float percentage { get; private set; }

    public override void OnChanged(float amount) { }

    protected override void UpdateDisplayValue()
    {
        bool isShown = current > 0 && current < max;
        SetShown(isShown);
        if (!isShown)
            return;

        // Here 0 < current < max, so max is positive and the share lies between 0 and 1: 30 of 120
        // gives 0.25, shown as 25/100.
        percentage = current / max;
        SpriteFrontTrf.LocalScale = SpriteFrontTrf.LocalScale with { X = percentage };
        int percent = Maths.RoundToInt(percentage * 100);
        if (percent != shownPercent)
            TextMesh.Text = $"{shownPercent = percent}{ofHundredString}";
        FaceCamera();
    }

    protected override void OnActivate() => UpdateDisplayValue();

    protected override void OnAfterFrame()
    {
        if (isSetActive == true)
            FaceCamera();
    }

    void FaceCamera()
    {
        if (Camera.Main is { } camera)
            Transform.Rotation = camera.Transform.Rotation;
    }

    void SetShown(bool isShown)
    {
        if (isShown == isSetActive)
            return;

        isSetActive = isShown;
        // Only the children are switched, so this object stays active while the bar is hidden.
        foreach (var child in Transform.Children)
            child.Object.SetActive(isShown);
    }
}
