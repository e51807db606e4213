/*
 * The end of a clip closes the animation window, at once or after starting a paragraph. Anim5
 * instead plays its paragraph first, and leaves the game behind a black screen.
 */
namespace GRV;

/// <summary>What the clips of the animation window call when they end.</summary>
public sealed class AnimationEvent : Component
{
    public void Anim1() => CloseAfterStarting("4");

    public void Anim2() => CloseWindow();

    public void Anim3() => CloseAfterStarting("10");

    public void Anim4() => CloseAfterStarting("14");

    public void Anim5() => Farewell("18");

    private static void CloseWindow() => WindowManager.Instance.CloseWindow(WindowName.Window_Anim);

    private static void CloseAfterStarting(string paragraphId)
    {
        Window_Chat.StartChat(paragraphId);
        CloseWindow();
    }

    private static void Farewell(string paragraphId) => Window_Chat.StartChat(paragraphId, _ => LeaveGame(), isSave: false);

    private static void LeaveGame() => UIRoot.Instance.ShowBlack(1, () =>
    {
        // Closing the animation window opens the HUD again, so it comes before BackToStart, which
        // closes the HUD.
        CloseWindow();
        GameManager.Instance.BackToStart();
    });
}
