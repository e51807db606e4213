namespace Game;

/// <summary>A game's manager as its starter sees it: it opens at its title, or straight in play.</summary>
public interface ITitledGame
{
    void StartGame();

    /// <param name="onStart">Asked when the title's start button is tapped.</param>
    void ShowStartWindow(StartDelegate onStart);
}
