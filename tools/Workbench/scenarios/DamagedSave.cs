/*
 * Runs four launches that build on each other's save, so their order matters. The first brings the
 * money to 250, the second starts from that file cut to 200 characters, the third sets 5000 while
 * saving is blocked, and the fourth must find the 5000. Waits for the disk go through
 * UntilInRealTime, where each look may take up to a tick's length of real time.
 */
using Game;
using Game.UI;

namespace Workbench;

/// <summary>The save file is cut short between two launches, and later the disk refuses it. The player is told, and loses nothing.</summary>
sealed class DamagedSave : Scenario
{
    public override Action<Play>[] Launches => [Earn, WithATruncatedFile, OnADiskThatRefuses, Afterwards];

    static void Earn(Play play)
    {
        play.ArrangeSave(() => BaseProfile.StoreValue(200, "MoneyPlayerInfo"));
        play.EnterGame();
        PlayerInfoManager.Money += 50;
        play.Press(Key.Escape);
        UntilOnDisk(play, "pausing has saved the money", 250);
    }

    static void WithATruncatedFile(Play play)
    {
        // Kept in memory so that the set-aside copy can be compared with it after quitting. The
        // range throws if the save is shorter than 200 characters.
        string half = File.ReadAllText(SaveFile(play))[..200];
        File.WriteAllText(SaveFile(play), half);

        play.UntilMenu();
        UntilTold(play, StorageNotice.SaveRestored);
        play.Expect("the money is still there", PlayerInfoManager.Money == 250);
        play.Quit();
        play.Expect("the damaged file is kept", Directory.GetFiles(play.DataFolder, "*.damaged-*").Select(File.ReadAllText).Contains(half));
    }

    static void OnADiskThatRefuses(Play play)
    {
        // A folder with the draft's name blocks the path, since no file can be written where a
        // folder stands. Deleting it once the player has been told lets the save succeed before
        // the next launch.
        var obstacle = Directory.CreateDirectory(Path.Combine(play.DataFolder, PreferencesFile.DraftName));
        play.EnterGame();
        PlayerInfoManager.Money = 5000;
        UntilTold(play, StorageNotice.CannotSave);
        obstacle.Delete();
    }

    static void Afterwards(Play play)
    {
        play.UntilMenu();
        play.Expect("the game saved once it could", PlayerInfoManager.Money == 5000);
    }

    static string SaveFile(Play play) => Path.Combine(play.DataFolder, PreferencesFile.Name);

    static void UntilTold(Play play, StorageNotice notice)
    {
        UntilInRealTime(play, $"the player is told {notice}", () => play.Sees(LocalizationManager.TextOf($"storage.{notice}")));
        play.Settle();
        play.LookAtScreen($"{notice}");
    }

    /// <summary>
    /// The colon and comma make the whole value match: for 250, neither 1250 nor 2500 will do.
    /// </summary>
    static void UntilOnDisk(Play play, string what, int money) =>
        UntilInRealTime(play, what, () => File.Exists(SaveFile(play)) && File.ReadAllText(SaveFile(play)).Contains($":{money},"));

    /// <summary>The disk does not speed up with the scenario.</summary>
    static void UntilInRealTime(Play play, string what, Func<bool> isSo) =>
        play.Until(what, () => SpinWait.SpinUntil(isSo, TimeSpan.FromSeconds(Time.TickSeconds)));
}
