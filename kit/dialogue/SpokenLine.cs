namespace Velmora.Kit;

/// <summary>A row of a game's table of dialogue lines: the line in every language, and who says it.</summary>
public class SpokenLine : LanguageModel
{
    /// <summary>The speaker, and so the portrait.</summary>
    [Names(ContentKind.Sprite)] public string RoleID = "";

    /// <summary>0 for the left, 1 for the right.</summary>
    public int RolePlace;

    [Names(ContentKind.Text)] public string RoleNameID = "";

    /// <summary>A note for translators.</summary>
    public string Des = "";

    /// <summary>Above 0, the line shakes the screen.</summary>
    public int Shake;
}
