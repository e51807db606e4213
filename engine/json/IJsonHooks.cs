namespace Velmora.Engine;

/// <summary>
/// Lets a record prepare its fields before <see cref="ObjectJson"/> writes it, and rebuild itself after a read.
/// </summary>
public interface IJsonHooks
{
    void OnBeforeWrite();

    void OnAfterRead();
}
