namespace Game;

/// <summary>One entry of the game list.</summary>
public sealed class GameItemData
{
    /// <summary>1 marks the front end.</summary>
    public int ID;

    /// <summary>The <see cref="GameBase.GameID"/> of the game's starter.</summary>
    public string GameID = "";

    /// <summary>The card's title.</summary>
    public string GameName = "";

    /// <summary>The card's picture.</summary>
    public string PicName = "";

    /// <summary>The setting that a game may write when it has been finished.</summary>
    public string OverKey = "";

    /// <summary>"Hot", or anything else for "new".</summary>
    public string Tag = "";

    /// <summary>0 when the game is built in; otherwise it comes as a resource pack.</summary>
    public int NeedDown;

    /// <summary>The file names of the game's bundles.</summary>
    public string[] ABNames = [];

    public bool IsFrontEnd => ID == 1;
}
