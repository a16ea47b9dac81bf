/*
 * Wraps the platform's file, folder and path calls. Reading, deleting and copying a single file
 * check first that it exists and report a missing one by null or false. The writes and RenameFile
 * pass straight through, so their exceptions reach the caller.
 */
namespace Game.Character.Utils;

/// <summary>File operations for which a missing file is no error. Paths are absolute.</summary>
public static class IO
{
    public static bool FileExists(string path) => File.Exists(path);

    public static string? ReadTextFile(string path) => File.Exists(path) ? File.ReadAllText(path) : null;

    /// <summary>
    /// Replaces the whole content; the folder must already exist.
    /// </summary>
    public static void WriteTextFile(string path, string content) => File.WriteAllText(path, content);

    public static void WriteBinaryFile(string path, byte[] bytes) => File.WriteAllBytes(path, bytes);

    public static bool DeleteFile(string path)
    {
        if (!File.Exists(path))
            return false;

        File.Delete(path);
        return true;
    }

    /// <summary>Deletes a folder with all that is in it, or a file.</summary>
    public static void DeleteDir(string path)
    {
        // A true result means that the path was a file and is gone, so the folder check is
        // skipped.
        if (!DeleteFile(path) && Directory.Exists(path))
            Directory.Delete(path, recursive: true);
    }

    public static bool CopyFile(string src, string dst, bool overwrite)
    {
        if (!File.Exists(src) || (File.Exists(dst) && !overwrite))
            return false;

        File.Copy(src, dst, overwrite);
        return true;
    }

    /// <summary>
    /// Merges into dst: files of the same name are replaced, and others already there stay.
    /// </summary>
    public static void CopyDirs(string src, string dst)
    {
        Directory.CreateDirectory(dst);
        foreach (string file in Directory.GetFiles(src))
            File.Copy(file, Path.Combine(dst, Path.GetFileName(file)), overwrite: true);
        foreach (string folder in Directory.GetDirectories(src))
            CopyDirs(folder, Path.Combine(dst, Path.GetFileName(folder)));
    }

    /// <summary>
    /// The new name is a bare one, placed in the folder of path; File.Move throws if another file
    /// has it.
    /// </summary>
    public static void RenameFile(string path, string newName) => File.Move(path, $"{Path.GetDirectoryName(path)}/{newName}");

    public static string GetFileName(string path) => Path.GetFileName(path);

    public static string GetFileNameWithoutExtension(string path) => Path.GetFileNameWithoutExtension(path);

    /// <summary>In lower case, with its dot.</summary>
    public static string GetExtension(string path) => Path.GetExtension(path).ToLowerInvariant();

    public static string ConvertFileSeparators(string path) => path.Replace('\\', '/');
}
