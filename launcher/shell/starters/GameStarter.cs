namespace Game;

/// <summary>The starter of a game that runs as soon as its manager is on its root node.</summary>
public abstract class GameStarter<TManager> : GameBase
    where TManager : Component, ITitledGame, new()
{
    protected override void HandOver(Node root)
    {
        var manager = root.GetOrAddComponent<TManager>();
        if (isStartMission)
        {
            manager.StartGame();
        }
        else
        {
            manager.ShowStartWindow(OpenGameList);
        }
    }
}
