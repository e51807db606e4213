namespace Velmora.Kit;

/// <summary>The template game that runs in this world, as the rooms and targets reach it.</summary>
public static class TemplateGame
{
    public static ITemplateGame Current =>
        World.Current.State<Running>().Game ?? throw new InvalidOperationException("No template game is running.");

    /// <summary>Called by a game as it starts; the game that starts last is the one that runs.</summary>
    public static void Run(ITemplateGame game) => World.Current.State<Running>().Game = game;

    private sealed class Running
    {
        public ITemplateGame? Game { get; set; }
    }
}
