namespace Velmora.Kit.Steps;

/// <summary>What a picture story asks of the game that plays it, beyond the template's answers.</summary>
public interface IStoryGame
{
    /// <summary>The text of an id in the player's language.</summary>
    string TextOf(string id);

    /// <summary>Shows or hides the bag and the HUD, and the windows that go with them.</summary>
    void ShowBagAndHud(bool shown);

    /// <summary>Switches the music to a name of the sound bundle.</summary>
    void PlayMusic(string name);

    /// <summary>Asks whether the story should be skipped; yes runs <paramref name="skip"/>.</summary>
    void AskSkipStory(Action skip);
}

/// <summary>What the closing story of a game asks besides: its end buttons.</summary>
public interface IEndingGame : IStoryGame
{
    /// <summary>Leaves the game for the launcher.</summary>
    void BackToStart();

    /// <summary>Opens the rating page, or the page of more games.</summary>
    void Visit(bool rating);
}

/// <summary>The running template game, as a picture story reaches it.</summary>
public static class StoryGame
{
    public static IStoryGame Current =>
        TemplateGame.Current as IStoryGame ?? throw new InvalidOperationException("The running game plays no picture stories.");

    public static IEndingGame Ending =>
        TemplateGame.Current as IEndingGame ?? throw new InvalidOperationException("The running game has no closing story.");
}
