namespace Velmora.Kit;

/// <summary>The table "LanguageText": a game's interface texts.</summary>
public sealed class LanguageData
{
    public LanguageModel[] languageText = [];
}
