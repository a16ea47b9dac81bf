namespace Game;

public class CharacterControlPanel : ControlPanel
{
    public required MoveAndLook Sticks;

    public override void OnOpen() => Sticks.SetEnabled(true);

    public override void OnClose() => Sticks.SetEnabled(false);
}
