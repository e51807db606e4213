namespace Game;

/// <summary>File operations that log their errors instead of raising them. Bare names lie in the data folder.</summary>
public static class FileUtils
{
    public static bool haveFile(string path) => File.Exists(path);

    public static bool WriteFile(string name, string content) => FileManager.WriteFile(name, content);

    public static string ReadFile(string name)
    {
        Log.i($"存储路径: {Path.Combine(Application.DataFolder, name)}");
        return FileManager.ReadFile(name);
    }

    public static void DeleteFile(string name) => FileManager.DeleteFile(name);

    public static void DeleteDirectory(string path)
    {
        FileQueue.Current.Forget(path);
        if (Directory.Exists(path))
        {
            Journal.Guard(() => Directory.Delete(path, recursive: true));
        }
    }

    /// <summary>Empties a folder.</summary>
    public static void DeleteAllFile(DirectoryInfo folder) => FileManager.DeleteAllFile(folder);
}
