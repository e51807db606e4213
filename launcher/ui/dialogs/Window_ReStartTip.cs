/*
 * Keeps one callback, which OpenWindow replaces at each opening, and runs it only when the player
 * agrees; cancelling just closes the window.
 */
namespace Game;

/// <summary>Offers to begin a finished game again.</summary>
public sealed class Window_ReStartTip : WindowBase
{
    [Required] public Text m_Text = null!;

    private Action? OnDownCall;

    public static Window_ReStartTip OpenWindow(Action? reStartCall)
    {
        var window = WindowManager.Instance.OpenWindow<Window_ReStartTip>(WindowName.Window_ReStartTip);
        window.SetContent(reStartCall);
        return window;
    }

    public void SetContent(Action? reStartCall) => OnDownCall = reStartCall;

    public void Btn_Down()
    {
        // Runs before the window closes, so an exception in the callback leaves the window open.
        OnDownCall?.Invoke();
        Btn_CloseWindow();
    }

    public void Btn_Cancel() => Btn_CloseWindow();
}
