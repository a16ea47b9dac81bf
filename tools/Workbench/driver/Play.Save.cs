using Content;
using Game;

namespace Workbench;

sealed partial class Play
{
    /// <summary>Changes the profile or the preferences on the disk, before the game starts.</summary>
    public void ArrangeSave(Action arrange)
    {
        Storage.Open(DataFolder);
        BaseProfile.Load();

        // Or the game would take it for a save of another version, and reset it.
        Preferences.SetString(SyncStoredData.VersionKeyHesh, DeviceTestScene.SaveVersion);
        arrange();
        BaseProfile.MainThreadSerialize();
        Storage.Close();
    }
}
