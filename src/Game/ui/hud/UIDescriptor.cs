namespace Game.UI;

/// <summary>The one tooltip of the game screen. It stands diagonally beside an element, on the side with more room.</summary>
public sealed class UIDescriptor : Manager<UIDescriptor>
{
    public required Element Container;
    public required Label DescriptionText;

    float hideAt;

    /// <summary>The time is in real seconds, so it runs out during a pause too.</summary>
    public void ShowInfo(Element showedElement, string description, float showedTime)
    {
        Transform.SetParent(showedElement.Transform, keepWorldPose: false);
        Transform.LocalScale = Vector3.One;
        Container.SetVisible(true);
        DescriptionText.Text = description;
        hideAt = Time.RealNow + showedTime;

        var pixel = showedElement.Transform.Position;
        var direction = new Vector2(pixel.X <= Screen.Width / 2f ? 1 : -1, pixel.Y <= Screen.Height / 2f ? 1 : -1);
        var offset = direction * (Object.Element.Size + showedElement.Size) / 2;
        Object.Element.OutsideLayout().CentredAt(showedElement.Pivot, offset.X, offset.Y);
    }

    public void HideInfo() => Container.SetVisible(false);

    protected override void OnFrame()
    {
        if (Time.RealNow >= hideAt)
            HideInfo();
    }

    protected override void OnDeactivate() => HideInfo();
}
