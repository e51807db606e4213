namespace Velmora.Kit;

/// <summary>A game's texts by id, in one language.</summary>
public sealed class TextTable
{
    private readonly Dictionary<string, string> _texts = [];
    private int _language;

    /// <summary>Starts again with the interface texts. A later row replaces an earlier one of the same id.</summary>
    public void Load(LanguageData? table, int language)
    {
        _language = language;
        _texts.Clear();
        foreach (var row in (table?.languageText ?? []).Where(row => row.ID != ""))
        {
            _texts[row.ID] = row.In(language);
        }
    }

    /// <summary>Adds a dialogue line and tells whether it was taken. One whose id is in use is logged and left out.</summary>
    public bool AddLine(LanguageModel line)
    {
        if (line.ID == "")
        {
            return false;
        }

        if (_texts.TryAdd(line.ID, line.In(_language)))
        {
            return true;
        }

        Log.e($"------------>有相同的ID:  {line.ID}");
        return false;
    }

    public string? Find(string id) => _texts.GetValueOrDefault(id);
}
