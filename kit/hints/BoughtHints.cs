namespace Velmora.Kit;

/// <summary>The saved ids of the hints that have been bought. An id is a mission's number, an underscore and its own.</summary>
public sealed class BoughtHints(string fileName)
{
    private readonly SaveList<string> _ids = new(fileName);

    /// <summary>The mission that an id belongs to; 0 for none.</summary>
    public static int MissionOf(string id) => int.TryParse(id.Split('_')[0], out var mission) ? mission : 0;

    public void Load()
    {
        _ids.Load();
        _ids.Items.RemoveAll(string.IsNullOrEmpty);
    }

    public bool Contains(string id) => _ids.Items.Contains(id);

    public List<string> Of(int mission) => _ids.Items.FindAll(id => MissionOf(id) == mission);

    /// <summary>Adds an id and writes the file. One that is listed already is only logged.</summary>
    public void Add(string id)
    {
        if (Contains(id))
        {
            Log.e($"=====当前提示已经购买过了:{id}======");
        }
        else
        {
            _ids.Add(id);
        }
    }

    /// <summary>Sorts as text, so that "3_10" comes before "3_2".</summary>
    public void Sort() => _ids.Items.Sort(StringComparer.Ordinal);

    /// <summary>Forgets the ids; the file stays until the next purchase.</summary>
    public void Clear() => _ids.Clear();
}
