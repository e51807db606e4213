namespace Game;

/// <summary>What a game shows when it has been played to its end.</summary>
public sealed class Window_EndTip : WindowBase
{
    [Required] public Text m_Text = null!;

    private Action? OnCall;

    /// <param name="onCall">Runs when the player agrees.</param>
    public static Window_EndTip OpenWindow(Action? onCall)
    {
        var window = WindowManager.Instance.OpenWindow<Window_EndTip>(WindowName.Window_EndTip);
        window.SetContent(onCall);
        return window;
    }

    public void SetContent(Action? onCall) => OnCall = onCall;

    public void Btn_OK()
    {
        OnCall?.Invoke();
        Btn_CloseWindow();
    }

    public void Btn_Cancel() => Btn_CloseWindow();
}
