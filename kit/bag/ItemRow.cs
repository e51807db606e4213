namespace Velmora.Kit;

/// <summary>A row of a game's table of items.</summary>
public class ItemRow
{
    public string ID = "";

    /// <summary>The item's key everywhere, and the id of the text that names it.</summary>
    [Names(ContentKind.Text)] public string Name = "";

    /// <summary>The number of one of the game's item types.</summary>
    public string Type = "0";

    [Names(ContentKind.Sprite)] public string PicName = "";
    [Names(ContentKind.Sprite)] public string BigPicName = "";
}
