/*
 * Wraps a mark's image and hides it through the alpha of a group, looked up on first use and then
 * kept, which leaves the object's active state alone.
 */
namespace Game.UI;

/// <summary>What is seen of a screen mark.</summary>
public class UIMarkViewBase : Widget
{
    public required Image m_Image;

    public Colour IconColor { get => m_Image.Colour; set => m_Image.Colour = value; }

    public bool IsHidden => Group.Alpha == 0;

    AlphaGroup Group => field ??= Require<AlphaGroup>();

    public void SetIconSprite(Sprite picture) => m_Image.Sprite = picture;

    public void Hide(bool value) => Group.Alpha = value ? 0 : 1;
}
