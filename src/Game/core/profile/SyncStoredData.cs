using Game.Shop;
using Game.Weapons;

namespace Game;

/// <summary>Converts a save from another version of the game, once: the progress is reset, and money and experience are exchanged.</summary>
public sealed class SyncStoredData : Component
{
    /// <summary>The preference that names the version which the save belongs to.</summary>
    public const string VersionKeyHesh = "VersionKey";

    const int RefundPerWeapon = 3000;
    const float PanelSeconds = 5;

    public bool work;

    /// <summary>Every change of this text resets every player's progress, so it must never follow the build number.</summary>
    public required string VersionKey;
    public float MoneyExchangeRate = 1, ExpExchangeRate = 1;
    public required Label debug;
    public required SceneObject Panel;

    int currentMoney, currentSP, currentExp;

    /// <summary>Gives the player what the old save was last found to be worth, and records the version.</summary>
    public void UpdateData()
    {
        int newMoney = (int)(currentMoney * MoneyExchangeRate), newExp = (int)(currentExp * ExpExchangeRate);
        PlayerInfoManager.Money = newMoney;
        PlayerInfoManager.Experience = newExp;
        PlayerInfoManager.UpgradePoints = currentSP;
        RecordVersion();
        debug.Text = $"old money {currentMoney}, new money {newMoney} \n old exp {currentExp}, new exp {newExp}";
    }

    public void DisablePanel() => Panel.SetActive(false);

    protected override void OnFirstFrame()
    {
        if (!work)
            return;

        Migrate();
        CallAfter(PanelSeconds, DisablePanel);
    }

    void Migrate()
    {
        if (Preferences.HasKey(VersionKeyHesh) && Preferences.GetString(VersionKeyHesh) == VersionKey)
        {
            debug.Text = "User already have version actual key";
        }
        else if (ReadOldData())
        {
            BaseProfile.ClearBaseProfileWithoutSystemSettings();
            UpdateData();
        }
        else
        {
            // Or the first money that this player earns would make the save look like an old one.
            RecordVersion();
        }
    }

    /// <summary>False on a fresh installation.</summary>
    bool ReadOldData()
    {
        int ownedWeapons = Enum.GetNames<WeaponNameList>().Count(PlayerStoreProfile.GetOldWeapon);
        currentMoney = PlayerInfoManager.Money + ownedWeapons * RefundPerWeapon;
        currentExp = PlayerInfoManager.Experience;
        currentSP = PlayerInfoManager.UpgradePoints;
        return currentMoney != 0 || currentExp != 0;
    }

    void RecordVersion() => Preferences.SetString(VersionKeyHesh, VersionKey);
}
