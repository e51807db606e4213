using Game;

namespace Velmora.Kit;

/// <summary>Values of one type by key, written to their file at every change. It is empty until <see cref="Load"/>.</summary>
public class SaveDictionary<TValue>(string fileName, string damagedMessage = "", Action<string>? onDamaged = null)
    : SaveFile(fileName, damagedMessage, onDamaged)
{
    /// <summary>In the order of first insertion. A change made here reaches the file with the next <see cref="Save"/>.</summary>
    public Dictionary<string, TValue> Entries { get; private set; } = [];

    /// <summary>Replaces the entries by the file's, and tells whether there was a readable file.</summary>
    public bool Load()
    {
        var stored = Read<SerializationDictionary<string, TValue>>();
        Entries = stored?.ToDictionary() ?? [];
        return stored != null;
    }

    public void Save() => Write(new SerializationDictionary<string, TValue>(Entries));

    /// <summary>Forgets the entries; the file stays until the next change.</summary>
    public void Clear() => Entries = [];

    public TValue Get(string key, TValue fallback) => Entries.TryGetValue(key, out var value) ? value : fallback;

    public void Set(string key, TValue value)
    {
        Entries[key] = value;
        Save();
    }
}
