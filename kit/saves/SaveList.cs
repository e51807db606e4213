using Game;

namespace Velmora.Kit;

/// <summary>A list written to its file at every change. It is empty until <see cref="Load"/>.</summary>
public sealed class SaveList<T>(string fileName, string damagedMessage = "", Action<string>? onDamaged = null)
    : SaveFile(fileName, damagedMessage, onDamaged)
{
    /// <summary>A change made here reaches the file with the next <see cref="Save"/>.</summary>
    public List<T> Items { get; private set; } = [];

    public void Load() => Items = Read<SerializationList<T>>()?.ToList() ?? [];

    /// <summary>As <see cref="Load"/>, but a file that holds no list (missing, empty or damaged) leaves the items held.</summary>
    public void LoadKeepingHeld() => Items = Read<SerializationList<T>>()?.ToList() ?? Items;

    public void Save() => Write(new SerializationList<T>(Items));

    /// <summary>Forgets the items; the file stays until the next change.</summary>
    public void Clear() => Items = [];

    public void Add(T item)
    {
        Items.Add(item);
        Save();
    }

    /// <summary>Removes the first occurrence.</summary>
    public void Remove(T item)
    {
        Items.Remove(item);
        Save();
    }
}
