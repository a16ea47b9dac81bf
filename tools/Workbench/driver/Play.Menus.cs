using Content.City;
using Game;
using Game.UI;

namespace Workbench;

sealed partial class Play
{
    /// <summary>Clicks whatever shows that entry of the language tables.</summary>
    public void ClickText(string key) => Click(LocalizationManager.TextOf(key));

    public void UntilMenu()
    {
        // Or the tick in which the city appears behind the menu would depend on the machine.
        PortMeridian.Prepare(static _ => { });
        UntilScene(nameof(Constants.Scenes.Menu));
        Tick();
        if (Sees("AcceptPrivacy"))
            AcceptPrivacy();
        DismissGift();
        Reach("Entries");
        Settle();
    }

    /// <summary>Answers the privacy notice that the first menu after the device test asks.</summary>
    public void AcceptPrivacy()
    {
        Click("AcceptPrivacy");
        Until("the notice has gone", () => !Sees("PrivacyPanel"));
    }

    /// <summary>Goes from the launch, or from the menu, into the city. A save arranged beforehand is kept.</summary>
    public void EnterGame()
    {
        UntilMenu();
        ClickText(UIMenu.HasPlayed ? "menu.continue" : "menu.play");
        UntilPlaying();
    }

    public void UntilPlaying()
    {
        UntilScene(nameof(Constants.Scenes.Game));
        Tick();
        Reach("PauseButton");
    }

    /// <summary>Closes the panel of rewards, if something has just been earned.</summary>
    public void DismissRewards()
    {
        if (!Sees("CloseRewards"))
            return;

        Click("CloseRewards");
        Until("the rewards have gone", () => !Sees("MissionCompletePanel"));
    }

    /// <summary>Closes the day's gift, which the menu offers on the first return from play, and takes nothing.</summary>
    public void DismissGift()
    {
        if (!Sees(Content.Screens.RewardPopups.Gift))
            return;

        Until("the gift can be closed", () => Sees(Game.RewardPanel.CloseButtonName), withinSeconds: 5);
        Click(Game.RewardPanel.CloseButtonName);
        Until("the gift has gone", () => !Sees(Content.Screens.RewardPopups.Gift));
    }

    /// <summary>From play, by way of the pause menu.</summary>
    public void LeaveToMenu()
    {
        Press(Key.Escape);
        ClickText("pause.exit");
        ClickText("common.yes");
        UntilMenu();
    }

    /// <summary>Lets panels finish sliding in.</summary>
    public void Settle() => Pass(0.8f);

    /// <summary>Checks that every text on the screen fits, and takes its picture.</summary>
    public void LookAtScreen(string name)
    {
        ExpectNoCutOffText();
        Picture(name);
    }
}
