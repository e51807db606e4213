namespace Velmora.Kit.Steps;

/// <summary>What a <see cref="TemplateRoot"/> asks of the game, or of the launcher, whose root it is.</summary>
public interface IRootAnswers
{
    /// <summary>The text of an id in the player's language.</summary>
    string TextOf(string id);

    void PlayButtonSound();

    /// <summary>Closes the pop-up on top, as a tap beside it does.</summary>
    void CloseTopPop();

    /// <summary>Shows or hides the bag and the HUD.</summary>
    void ShowBagAndHud(bool shown);
}
