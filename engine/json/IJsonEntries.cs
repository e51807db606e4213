namespace Velmora.Engine;

/// <summary>
/// Told by <see cref="ObjectJson"/> of each list entry that it dropped while reading the record, before its
/// <see cref="IJsonHooks.OnAfterRead"/>: a record whose lists belong together can then drop the entries beside it.
/// </summary>
public interface IJsonEntries
{
    /// <param name="field">The list's field.</param>
    /// <param name="index">The entry's place in the text, counted before any was dropped.</param>
    void OnDropped(string field, int index);
}
