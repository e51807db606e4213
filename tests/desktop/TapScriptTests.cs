using Velmora.Tools;

namespace Velmora.Tests;

public sealed class TapScriptTests
{
    public TapScriptTests() => Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs an X server.");

    [Fact]
    public void TapsAndDragsLearntWithoutAWindowLeadTheRealOneThroughTheSameScreens()
    {
        using var play = new TestPlay("grv");
        // The shelf stays where it was dragged, so a drag played as a tap leaves the window on another screen.
        var steps = "[open-list, { drag: Window_Select/view, by: [-500, 0] }, { tap: Window_Select/close }, open-list]";
        var script = TapScript.Record(play.Sitting, () => play.Do(steps));
        using var display = new VirtualDisplay(Host.StandardScreen, hasOpenGl: true);
        using var home = new DataFolder();
        using var box = DesktopProgram.Launch(display.Name, home.Path);
        try
        {
            script.Play(display);
        }
        finally
        {
            VirtualDisplay.Terminate(box);
        }

        Assert.Equal(0, box.ExitCode);
    }
}
