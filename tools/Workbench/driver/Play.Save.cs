using Game;

namespace Workbench;

sealed partial class Play
{
    /// <summary>Changes the profile or the preferences on the disk, before the game starts.</summary>
    public void ArrangeSave(Action arrange)
    {
        Storage.Open(DataFolder);
        BaseProfile.Load();
        arrange();
        BaseProfile.MainThreadSerialize();
        Storage.Close();
    }
}
