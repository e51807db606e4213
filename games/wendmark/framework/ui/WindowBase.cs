namespace Wendmark;

/// <summary>A window of this game.</summary>
public class WindowBase : TemplateWindow<WindowName>;

/// <summary>A window that play waits behind: the idle finger does not point while it is open.</summary>
public class HoldingWindow : WindowBase
{
    protected override bool HoldsPlay => true;
}
