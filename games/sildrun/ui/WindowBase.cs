namespace Game02;

/// <summary>A window of this game.</summary>
public class WindowBase : TemplateWindow<WindowName>;
