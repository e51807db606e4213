/*
 * Checks that the debug panel offers a button only when the game has set a test window, and that
 * tapping it opens that window.
 */
using Game;
using V_SDK;
using Velmora.Tests.Foundation;

namespace Velmora.Tests.Launcher;

public sealed class DebugPanelTests
{
    [Fact]
    public void ItsOneButtonOpensTheTestWindowOfTheGameThatOffersOne()
    {
        using var test = new SdkWorld(configure: SdkWorld.WithContent);
        VelmoraDebugPanel.ShowVelmoraDebugPanel().SetInitAction(Game.DebugPanel.Init);
        test.World.Run(0.1f);
        // No test window is set yet, so the group has no buttons.
        Assert.Empty(Node.FindActive("BtnGroup")!.Children);
        test.Tap("Btn_Close");

        var opened = 0;
        Game.DebugPanel.TestWindow = new DebugTestWindow("Wendmark", () => opened++);
        VelmoraDebugPanel.ShowVelmoraDebugPanel().SetInitAction(Game.DebugPanel.Init);
        // The button's path joins the window's name, Wendmark, with a fixed suffix.
        test.Tap("BtnGroup/Wendmark调试");

        Assert.Equal((1, 1), (opened, Node.FindActive("BtnGroup")!.Children.Count));
    }
}
