namespace Velmora.Core;

/// <summary>The core library's file operations. Copying a file makes its destination folder first.</summary>
public abstract class FileUtil : V_SDK.FileUtil
{
    public static new void CopyFile(string sourceFileName, string destFileName, bool overwrite)
    {
        if (Path.GetDirectoryName(destFileName) is { Length: > 0 } folder)
        {
            Directory.CreateDirectory(folder);
        }

        File.Copy(sourceFileName, destFileName, overwrite);
    }
}
