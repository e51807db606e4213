namespace Velmora.Tools;

/// <summary>Where something was written. Line 0 stands for a whole file, or for a member in code.</summary>
public readonly record struct Place(string File, int Line = 0)
{
    public ContentException Error(string message) => new(this, message);

    public override string ToString()
    {
        string file = Path.IsPathRooted(File) ? Path.GetRelativePath(Environment.CurrentDirectory, File) : File;
        return Line > 0 ? $"{file}:{Line}" : file;
    }
}
