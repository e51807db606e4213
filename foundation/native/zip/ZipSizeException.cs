namespace Velmora.Core;

/// <summary>An archive that declares more than its reader allows. The reader's stream ends each entry where it declares.</summary>
public sealed class ZipSizeException(string message) : IOException(message);
