namespace Game;

/// <summary>The starters of the games that this box holds.</summary>
public static class Starters
{
    private static Dictionary<string, GameBase> ById => World.Current.State<Dictionary<string, GameBase>>();

    public static void Add(GameBase starter) => ById[starter.GameID] = starter;

    public static GameBase? Find(string gameID) => ById.GetValueOrDefault(gameID);
}
