using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>A run begun from one of the developer window's chapter-part presets, chosen and started by pointer.</summary>
public static class DeveloperPresets
{
    private const string Title = "OBK_GameManager/Window_Start";
    private const int TapsThatOpenTheWindow = 101;

    /// <summary>Plays the first arrival, opens the title, presses the preset's button and the title's start.</summary>
    public static TestPlay StartFrom(this TestPlay play, string presetButton)
    {
        play.Play("arrival");
        GameManager.Instance.ShowStartWindow(() => true);
        play.Do($"[{{ wait: reach {Title}/test-area }}, {{ tap: {Title}/test-area, times: {TapsThatOpenTheWindow}, quick: true }}]");
        return play.Do($"[{{ tap: WindowTest/{presetButton} }}, {{ tap: {Title}/start }}]");
    }
}
