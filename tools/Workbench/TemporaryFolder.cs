namespace Workbench;

/// <summary>A fresh data folder, so that the workbench never touches a real save.</summary>
sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("updraft-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
