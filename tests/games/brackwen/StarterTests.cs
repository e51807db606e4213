using Scrpts.Game01;

namespace Velmora.Tests.BrackwenGame;

/// <summary>The box's way into the village: its card fetches the current pack and hands the game its root.</summary>
public sealed class StarterTests
{
    [Fact]
    public void TheCardStoresTheCurrentPackAndHandsOverToTheGamesRoot()
    {
        using var play = new TestPlay("brackwen").Start();
        play.Sitting.World.MakeCurrent();
        var card = Game.DataManager.gameConfig.GetItemData("BW_Game")!;

        Assert.Equal("Brackwen1.2", Game.DataManager.GetSetttingData("Brackwen1.2", ""));
        Assert.False(Game.Window_Select.IsDownRes(card));
        Assert.Equal(1, Game.DataManager.GameType);
        Assert.NotNull(Game.GameManager.Instance.GameRootHave(BW_Game.Root)?.GetComponent<GameManager>());
    }
}
