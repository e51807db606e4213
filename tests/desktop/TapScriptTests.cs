using Velmora.Tools;

namespace Velmora.Tests;

public sealed class TapScriptTests
{
    public TapScriptTests() => Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs an X server.");

    [Fact]
    public void TapsLearntWithoutAWindowLeadTheRealOneThroughTheSameScreens()
    {
        using var play = new TestPlay("grv");
        var script = TapScript.Record(play.Sitting, () => play.Do("[open-list, { tap: Window_Select/close }, open-list]"));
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
