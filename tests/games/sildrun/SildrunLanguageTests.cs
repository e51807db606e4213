/*
 * Checks three things the game takes for granted: which language it starts in, what a missing text
 * gives, and how SoundName is numbered. The language tests build a TestWorld, then call
 * InitSettingData before LanguageManager.Init, because Init works on the language kept in
 * GameDataManager.
 */
using Game02;
using Velmora.Kit;

namespace Velmora.Tests.SildrunGame;

public sealed class SildrunLanguageTests
{
    [Theory]
    [InlineData(SystemLanguage.Chinese, Languages.Chinese)]
    [InlineData(SystemLanguage.English, Languages.English)]
    [InlineData(SystemLanguage.German, Languages.German)]
    [InlineData(SystemLanguage.Russian, Languages.Russian)]
    [InlineData(SystemLanguage.French, Languages.French)]
    [InlineData(SystemLanguage.Japanese, Languages.Japanese)]
    [InlineData(SystemLanguage.Korean, Languages.Korean)]
    [InlineData(SystemLanguage.Other, Languages.English)]
    public void TheLanguageIsTheSystemsAtTheFirstStartAndStaysSo(SystemLanguage system, int expected)
    {
        using var world = new TestWorld(host => host with { Language = system });
        GameDataManager.InitSettingData();

        LanguageManager.Instance.Init();
        Assert.Equal(expected, GameDataManager.Language);

        // Korean stands for a stored choice: the system still reports its own language, for
        // instance German, and a second Init must not put that back.
        GameDataManager.Language = Languages.Korean;
        LanguageManager.Instance.Init();
        Assert.Equal(Languages.Korean, GameDataManager.Language);
        // Missing assets are the only errors accepted here, and an empty list passes too.
        Assert.All(world.TakeErrors(), error => Assert.Contains("There is no asset", error, StringComparison.Ordinal));
    }

    [Fact]
    public void AMissingTextIsEmptyAndLogged()
    {
        using var world = new TestWorld();
        GameDataManager.InitSettingData();
        LanguageManager.Instance.Init();

        Assert.Equal("", LanguageManager.Instance.GetText("3017"));
        Assert.Contains(world.TakeErrors(), error => error.Contains("ID = 3017 Language Not Found", StringComparison.Ordinal));
    }

    [Fact]
    public void ThereAreAHundredSoundsAndTheClickIsTheFourth()
    {
        Assert.Equal(100, Enum.GetValues<SoundName>().Length);
        // Callers may use the number, so inserting a name before button would shift the click.
        Assert.Equal(3, (int)SoundName.button);
        Assert.Equal(99, (int)SoundName.pc_billiards);
    }
}
