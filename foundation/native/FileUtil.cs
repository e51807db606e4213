using System.Text;

namespace V_SDK;

/// <summary>
/// Whole-file texts and folders. Reads and writes report failure by their result and a warning; copying and deleting
/// folders let the error through.
/// </summary>
public abstract class FileUtil
{
    public static bool WriteFileByPath(string path, string text)
    {
        try
        {
            ArgumentException.ThrowIfNullOrEmpty(Path.GetDirectoryName(path), nameof(path));
            FileQueue.Current.Write(path, Encoding.UTF8.GetBytes(text));
            return true;
        }
        catch (Exception error)
        {
            Journal.Warning(error.ToString());
            return false;
        }
    }

    public static bool WriteFile(string name, string text) => WriteFileByPath(FileManager.PathOf(name), text);

    /// <summary>The folder must end with its own separator.</summary>
    public static bool WriteFile(string folder, string name, string text) => WriteFileByPath(folder + name, text);

    public static void WriteFileInProject(string name, string text) => WriteFileByPath(InWorkingFolder(name), text);

    public static string ReadFileByPath(string path) => FileManager.Read(path, Journal.Warning);

    public static string ReadFile(string name) => ReadFileByPath(FileManager.PathOf(name));

    public static string ReadFileInProject(string name) => ReadFileByPath(InWorkingFolder(name));

    public static void DeleteFileByPath(string path) => FileManager.Delete(path, Journal.Warning);

    public static void DeleteFile(string name) => DeleteFileByPath(FileManager.PathOf(name));

    public static void DeleteDirectory(string path, bool isDeleteRoot)
    {
        FileQueue.Current.Flush();
        FileQueue.Current.Forget(path);
        if (isDeleteRoot && Directory.Exists(path))
        {
            Directory.Delete(path, recursive: true);
            return;
        }

        DeleteDirAllFiles(path, isDeleteChildDirectory: true);
    }

    public static void DeleteDirAllFiles(string path, bool isDeleteChildDirectory)
    {
        if (Directory.Exists(path))
        {
            DeleteAllFile(new DirectoryInfo(path), isDeleteChildDirectory);
        }
    }

    /// <summary>Never touches "Android/res", which holds the platform's own resources.</summary>
    public static void DeleteAllFile(DirectoryInfo folder, bool deleteDir)
    {
        FileQueue.Current.Flush();
        FileQueue.Current.Forget(folder.FullName);
        foreach (FileInfo file in folder.GetFiles())
        {
            file.Delete();
        }

        foreach (DirectoryInfo child in deleteDir ? folder.GetDirectories() : [])
        {
            if (folder.Name != "Android" || child.Name != "res")
            {
                DeleteAllFile(child, deleteDir: true);
                child.Delete();
            }
        }
    }

    public static void CopyFolder(string sourcePath, string destPath, bool CopyChildFolder)
    {
        FileQueue.Current.Flush();
        var source = new DirectoryInfo(sourcePath);
        if (!source.Exists)
        {
            return;
        }

        Directory.CreateDirectory(destPath);
        foreach (FileInfo file in source.GetFiles())
        {
            file.CopyTo(Path.Join(destPath, file.Name), overwrite: true);
        }

        foreach (DirectoryInfo child in CopyChildFolder ? source.GetDirectories() : [])
        {
            CopyFolder(child.FullName, Path.Join(destPath, child.Name), CopyChildFolder: true);
        }
    }

    public static void CopyFile(string sourceFileName, string destFileName, bool overwrite) =>
        File.Copy(sourceFileName, destFileName, overwrite);

    /// <summary>Copies a tree as far as it can: a failure ends only the folder that it happened in.</summary>
    public static void CopyDir(string srcPath, string aimPath)
    {
        try
        {
            FileQueue.Current.Flush();
            Directory.CreateDirectory(aimPath);
            foreach (string entry in Directory.GetFileSystemEntries(srcPath))
            {
                string target = Path.Join(aimPath, Path.GetFileName(entry));
                if (Directory.Exists(entry))
                {
                    CopyDir(entry, target);
                }
                else
                {
                    File.Copy(entry, target, overwrite: true);
                }
            }
        }
        catch (Exception)
        {
            Journal.Info("无法复制!");
        }
    }

    private static string InWorkingFolder(string name) => Path.Join(Environment.CurrentDirectory, name);
}
