using kelvaro;

namespace Velmora.Tests.KelvaroGame;

/// <summary>The HUD's plate of the scene's name, with the game's own words.</summary>
public sealed class HudPlateTests
{
    // The names of the six pairs of scenes and the map room.
    private const int FirstName = 200;
    private const int LastName = 205;

    [Fact]
    public void EveryScenesNameFitsItsPlateInEveryLanguage()
    {
        using var play = new TestPlay("kelvaro").Start().Play("titles");
        var name = Window_Common.FindWindow()!.m_MissionNameText;
        Assert.Empty(KelvaroWords.Overflowing(() => Enumerable.Range(FirstName, LastName - FirstName + 1).Select(id =>
        {
            name.Value = LanguageManager.Instance.GetText($"{id}");
            return name;
        })));
    }
}
