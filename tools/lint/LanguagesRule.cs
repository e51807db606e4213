namespace Velmora.Tools;

/// <summary>Every entry has words in every language that the game can show.</summary>
public static class LanguagesRule
{
    public static void Check(ProjectContent content)
    {
        string[] languages = content.Manifest.Languages;
        foreach (var (place, texts) in content.Inventory.Words)
        {
            int filled = texts.Count(text => text.Length > 0);
            if (filled < languages.Length)
            {
                content.Problems.Add(place, $"words in {filled} of the languages {string.Join(" | ", languages)}");
            }
        }
    }
}
