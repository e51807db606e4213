using System.Text;

/// <summary>The save-file store: whole UTF-8 texts in the data folder. It logs its failures and never throws.</summary>
public static class FileManager
{
    public static bool WriteFile(string FileName, string Text) => WriteFileByPath(Application.DataFolder, FileName, Text);

    /// <summary>The file's text; empty when it is missing or unreadable.</summary>
    public static string ReadFile(string FileName) => ReadFileByPath(Application.DataFolder, FileName);

    public static void DeleteFile(string FileName) => Delete(PathOf(FileName), Journal.Error);

    /// <summary>Empties a folder, if there is one. The folder itself stays.</summary>
    public static void DeleteDirectory(string directoryPath)
    {
        if (Directory.Exists(directoryPath))
        {
            DeleteAllFile(new DirectoryInfo(directoryPath));
        }
    }

    public static void DeleteAllFile(DirectoryInfo folder) => Journal.Guard(() =>
    {
        FileQueue.Current.Flush();
        FileQueue.Current.Forget(folder.FullName);
        Array.ForEach(folder.GetFiles(), file => file.Delete());
        Array.ForEach(folder.GetDirectories(), child => child.Delete(recursive: true));
    });

    public static bool WriteFileByPath(string path, string FileName, string Text)
    {
        try
        {
            ArgumentException.ThrowIfNullOrEmpty(FileName);
            FileQueue.Current.Write(Path.Join(path, FileName), [.. Encoding.UTF8.Preamble, .. Encoding.UTF8.GetBytes(Text)]);
            return true;
        }
        catch (Exception error)
        {
            Journal.Error(error.ToString());
            return false;
        }
    }

    public static string ReadFileByPath(string path, string FileName) => Read(Path.Join(path, FileName), Journal.Error);

    /// <summary>Copies a save that does not parse to "name.damaged", so that the next write cannot destroy it.</summary>
    public static void KeepAside(string FileName)
    {
        try
        {
            FileQueue.Current.Forget(PathOf(FileName));
            FileQueue.Current.KeepAside(PathOf(FileName));
        }
        catch (Exception error)
        {
            Journal.Error(error.ToString());
        }
    }

    internal static string PathOf(string name) => Path.Join(Application.DataFolder, name);

    internal static string Read(string path, Action<string> report)
    {
        try
        {
            if (FileQueue.Current.TryPeek(path, out var waiting))
            {
                return waiting is null ? "" : TextOf(waiting);
            }

            if (!File.Exists(path))
            {
                return "";
            }

            var bytes = File.ReadAllBytes(path);
            FileQueue.Current.Hold(path, bytes);
            return TextOf(bytes);
        }
        catch (Exception error)
        {
            report(error.ToString());
            return "";
        }
    }

    internal static void Delete(string path, Action<string> report)
    {
        try
        {
            FileQueue.Current.Delete(path);
        }
        catch (Exception error)
        {
            report(error.ToString());
        }
    }

    // As a file is read: a byte-order mark says how it is encoded, and is no part of the text.
    private static string TextOf(byte[] bytes)
    {
        using var reader = new StreamReader(new MemoryStream(bytes), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }
}
