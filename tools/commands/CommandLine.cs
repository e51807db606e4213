namespace Velmora.Tools;

/// <summary>A command's arguments. Take the options first; what is left are its words.</summary>
public sealed class CommandLine(IEnumerable<string> arguments)
{
    private readonly List<string> _left = [.. arguments];

    public bool Flag(string name) => _left.Remove(name);

    public string? Option(string name)
    {
        int at = _left.IndexOf(name);
        if (at < 0)
        {
            return null;
        }

        string value = _left.ElementAtOrDefault(at + 1) ?? throw new UsageException($"{name} needs a value");
        _left.RemoveRange(at, 2);
        return value;
    }

    /// <summary>The values of an option that may be repeated, or hold several separated by commas.</summary>
    public string[] Options(string name) => Option(name) is { } value ? [.. value.Split(','), .. Options(name)] : [];

    public IReadOnlyList<string> Words()
    {
        return _left.Find(word => word.StartsWith('-')) is { } stray
            ? throw new UsageException($"unknown option {stray}")
            : _left;
    }
}
