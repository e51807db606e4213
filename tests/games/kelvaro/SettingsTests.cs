/*
 * Steps the language from the settings window and checks both the stored number and the title.
 */
using kelvaro;

namespace Velmora.Tests.KelvaroGame;

public sealed class SettingsTests
{
    /// <summary>
    /// The first two cases cross the ends, 7 to 1 and 1 to 7; the third is a plain step.
    /// </summary>
    [Theory]
    [InlineData(7, 1, 1)]
    [InlineData(1, -1, 7)]
    [InlineData(2, 1, 3)]
    public void TheLanguageGoesRoundTheSevenAndTheWindowsWordsFollow(int from, int step, int to)
    {
        using var play = new TestPlay("kelvaro").Start().Play("scroll");
        GameDataManager.Instance.Language = from;
        // The texts are loaded again after the language is set directly, before the window opens.
        LanguageManager.Instance.InitTexts();
        play.Do("[{ tap: settings-button }]");
        var settings = WindowManager.Instance.FindWindow<Window_Setting>(WindowName.Window_Setting)!;

        settings.Btn_ChangeLanguage(step);

        Assert.Equal(to, GameDataManager.Instance.Language);
        Assert.Equal(LanguageManager.Instance.GetText(TextID.Setting), settings.m_TitleText.Value);
        Assert.False(settings.m_BtnLanguageGameGo.ActiveSelf);
    }
}
