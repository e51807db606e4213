using kelvaro;
using Velmora.Kit;

namespace Velmora.Tests.KelvaroGame;

/// <summary>Proofreads texts on screen in each of the game's seven languages, its tables read again for each.</summary>
public static class KelvaroWords
{
    /// <summary>The words that overflow their boxes; <paramref name="shown"/> fills the texts anew in each language.</summary>
    public static List<string> Overflowing(Func<IEnumerable<Text>> shown)
    {
        List<string> overflowing = [];
        for (var language = Languages.Chinese; language <= Languages.Korean; language++)
        {
            GameDataManager.Instance.Language = language;
            LanguageManager.Instance.InitTexts();
            overflowing.AddRange(shown().Where(text => text.Overflows).Select(text => text.Value));
        }

        return overflowing;
    }
}
