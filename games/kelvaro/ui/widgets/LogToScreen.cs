namespace kelvaro;

/// <summary>The console for checking a running build, over the top quarter of the screen; an error opens it.</summary>
public sealed class LogToScreen : LogConsole;
