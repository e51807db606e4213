namespace Game02;

/// <summary>A pause screen that shows the square ad while it is open.</summary>
public sealed class Window_Pause : PauseWindow<WindowName>
{
    protected override ScreenFit Fit => UIRoot.Instance.Fit;
}
