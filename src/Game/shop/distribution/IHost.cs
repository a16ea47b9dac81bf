namespace Game;

/// <summary>What the game asks of the program that distributes it. The rules reach it only through <see cref="Constant"/>.</summary>
public interface IHost
{
    /// <summary>Whether rewarded features are on.</summary>
    bool getReward();

    /// <summary>One of <see cref="Channels"/>.</summary>
    string getChannel();

    int getAge();

    int getStatus();

    bool getAdProj();

    int getPlan();

    /// <summary>Hears the number of the screen that is now showing.</summary>
    void changeState(int num);

    void showTip(string text);

    /// <summary>Plays a video, and calls <see cref="RewardNode.RewardSuccess"/> once if it is watched to the end.</summary>
    void openVideo();

    void exit();

    /// <summary>Shows the privacy page.</summary>
    void clickYS();

    void moreGame();

    /// <summary>The remaining three are about adverts, which a host need not have.</summary>
    void openNativeIcon() { }

    void closeNativeIcon() { }

    void wuchu() { }
}
