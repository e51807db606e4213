namespace kelvaro;

/// <summary>The form of every table of the game: rows of texts, whose columns the reader of each table knows.</summary>
public sealed class LanguageInfos
{
    public List<LanguageInfo> Infos = [];
}

public sealed class LanguageInfo
{
    public List<string> Texts = [];

    /// <summary>The text of a column; empty past the row's end.</summary>
    public string At(int column) => column < Texts.Count ? Texts[column] : "";
}
