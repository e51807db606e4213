namespace Velmora.Tools;

/// <summary>The command line makes no sense; the message says why.</summary>
public sealed class UsageException(string message) : Exception(message);
