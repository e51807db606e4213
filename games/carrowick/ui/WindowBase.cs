namespace Carrowick;

/// <summary>A window of this game.</summary>
public class WindowBase : TemplateWindow<WindowName>;
