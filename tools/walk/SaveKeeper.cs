namespace Velmora.Tools;

/// <summary>
/// Keeps a copy of the data folder after each beat. A file that has not changed since the copy before is linked to that
/// copy rather than copied again, since a downloaded pack in every beat's copy would fill the disk.
/// </summary>
internal sealed class SaveKeeper(string folder)
{
    private readonly Dictionary<string, Kept> _kept = [];

    public void Keep(string dataFolder, string name)
    {
        var target = Path.Combine(folder, name);
        foreach (var file in new DirectoryInfo(dataFolder).EnumerateFiles("*", SearchOption.AllDirectories))
        {
            var relative = Path.GetRelativePath(dataFolder, file.FullName);
            var copy = Path.Combine(target, relative);
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            var now = new Kept(copy, file.Length, file.LastWriteTimeUtc);

            // A copy kept before in the same place may be linked to others, which writing over it would change too.
            File.Delete(copy);
            if (_kept.TryGetValue(relative, out var before) && before.IsSameFile(now) && HardLink.TryMake(before.Copy, copy))
            {
                continue;
            }

            file.CopyTo(copy, overwrite: true);
            _kept[relative] = now;
        }
    }

    private sealed record Kept(string Copy, long Length, DateTime Written)
    {
        public bool IsSameFile(Kept other) => (Length, Written) == (other.Length, other.Written);
    }
}
