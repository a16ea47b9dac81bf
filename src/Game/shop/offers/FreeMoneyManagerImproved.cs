namespace Game;

/// <summary>Can lock the button of the periodic offer, instead of hiding it.</summary>
public sealed class FreeMoneyManagerImproved : FreeMoneyManager
{
    public bool HideOnDeactivate;

    Button? button;

    public override void ButtonClick() => WithdrawOffer();

    protected override void OnCreate() => button = MoneyButton?.GetInChildren<Button>(includeInactive: true);

    protected override void WithdrawOffer()
    {
        if (HideOnDeactivate)
            base.WithdrawOffer();
        else
            button?.Interactable = false;
    }
}
