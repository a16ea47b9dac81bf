using System.Security.Cryptography;
using System.Text;
using Game;
using Game.GlobalComponent;

namespace Workbench;

/// <summary>
/// A short fingerprint of where a run has got to: the clock, the hero, the wallet and every saved value. Two runs of one seed that
/// end with different fingerprints have played differently somewhere.
/// </summary>
static class Digest
{
    /// <summary>What a player could see of the run, in a line that a person can compare.</summary>
    public static string OfPlay(Play play)
    {
        var hero = play.Hero;
        var feet = play.Feet;
        return string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"tick={Time.FrameCount} game_s={Time.Now:0.00} hero=({feet.X:0.000},{feet.Y:0.000},{feet.Z:0.000}) health={hero.Health.Current:0.00} " +
            $"pose={play.Pose} money={PlayerInfoManager.Money} gems={PlayerInfoManager.Gems} level={PlayerInfoManager.Level} " +
            $"experience={PlayerInfoManager.Experience} stars={Play.Stars:0.000} pooled={PoolManager.Instance.TotalItemsCount}");
    }

    /// <summary>Every value of the save as it stands in memory, in the order of its keys.</summary>
    public static string OfSave()
    {
        BaseProfile.MainThreadSerialize();
        var text = new StringBuilder();
        foreach (var (key, value) in Preferences.Entries.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            text.Append(key).Append('=').Append(value).Append('\n');
        return text.ToString();
    }

    public static string Hash(string text) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)))[..16];
}
