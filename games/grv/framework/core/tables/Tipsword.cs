namespace GRV;

/// <summary>The hints' words in the player's language.</summary>
public sealed class Tipsword : HintWords
{
    protected override int Language => GameDataManager.Language;
}
