using System.Text.Json;

namespace Velmora.Kit;

/// <summary>One JSON file in the data folder, always read and written whole.</summary>
/// <param name="damagedMessage">Logged, and handed to <paramref name="onDamaged"/>, when the file cannot be parsed.</param>
public class SaveFile(string fileName, string damagedMessage = "", Action<string>? onDamaged = null)
{
    public string FileName => fileName;

    /// <summary>Whether the last read met a file that it could not read, as against none at all.</summary>
    public bool IsDamaged { get; private set; }

    /// <summary>
    /// The stored record; none when the file is missing, empty or damaged. Valid JSON of another shape is damage too. A
    /// damaged file is kept aside.
    /// </summary>
    public T? Read<T>()
        where T : class
    {
        IsDamaged = false;
        try
        {
            return ObjectJson.ReadShaped<T>(FileManager.ReadFile(fileName));
        }
        catch (Exception failure) when (failure is JsonException or ArgumentException)
        {
            IsDamaged = true;
            Log.e(damagedMessage + failure);
            FileManager.KeepAside(fileName);
            onDamaged?.Invoke(damagedMessage);
            return null;
        }
    }

    public void Write(object record) => FileManager.WriteFile(fileName, ObjectJson.ToJson(record));

    /// <summary>Deletes the file; what is in memory stays.</summary>
    public void Delete() => FileManager.DeleteFile(fileName);
}
