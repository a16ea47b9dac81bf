/*
 * Subscribes Show to the value that GetInfoType picks, then calls it once with the present value,
 * so Display runs at creation and on later changes, with InfoValue already set.
 */
namespace Game.UI;

/// <summary>Shows one of the player's numbers, and follows it.</summary>
public abstract class PlayerInfoDisplayBase : Component
{
    public int InfoValue { get; private set; }

    protected abstract PlayerInfoType GetInfoType();

    protected abstract void Display();

    protected override void OnCreate()
    {
        PlayerInfoManager.Instance.AddOnValueChangedEvent(GetInfoType(), Show);
        Show(PlayerInfoManager.Instance.GetInfoValue(GetInfoType()));
    }

    void Show(int value)
    {
        InfoValue = value;
        Display();
    }
}
