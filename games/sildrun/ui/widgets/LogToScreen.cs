namespace Game02;

/// <summary>The developers' console: it collects the log wherever a template carries it, and an error opens it.</summary>
public sealed class LogToScreen : LogConsole;
