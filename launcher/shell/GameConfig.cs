namespace Game;

/// <summary>The game list, in display order.</summary>
public sealed class GameConfig
{
    public List<GameItemData> list = [];

    public GameItemData? GetItemData(string gameID) => list.Find(item => item.GameID == gameID);

    /// <summary>The front end: the game whose title is the first screen of the box.</summary>
    public GameItemData? GetFirstItem() => list.Find(item => item.IsFrontEnd);
}
