/*
 * Switches the move stick and look pad on as the panel opens and off as it closes.
 */
namespace Game;

public sealed class SubCharacterPanel : SubPanel
{
    public required MoveAndLook Sticks;

    public override void OnOpen() => Sticks.SetEnabled(true);

    public override void OnClose() => Sticks.SetEnabled(false);
}
