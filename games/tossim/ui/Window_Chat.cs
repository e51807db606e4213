namespace TS10;

/// <summary>The dialogue window.</summary>
public sealed class Window_Chat : ChatWindow<WindowName>;
