namespace Velmora.Kit;

/// <summary>A row of a game's table of dialogue paragraphs.</summary>
public abstract class ParagraphRow
{
    public string ID = "";

    /// <summary>Its lines, in order.</summary>
    public string[] ChatIDS = [];

    /// <summary>The <see cref="ItemChanges"/> at its end.</summary>
    [Names(ContentKind.ItemChanges)] public string EndGetSetBagItem = "";
}
