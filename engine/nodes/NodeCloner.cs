/*
 * Copies a subtree in two passes: CopyNode makes the nodes with components not yet filled and
 * notes each pair in _copies, then CopyMembers fills in the data, while CopyValue turns references
 * to originals into their copies. The new root stays inactive until both passes are done, so no
 * copied component wakes before it has its data.
 */
namespace Velmora.Engine;

/// <summary>Makes one copy of a subtree.</summary>
internal sealed class NodeCloner
{
    public const string Suffix = "(Clone)";

    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);

    public Node Clone(Node original, Node? parent)
    {
        // Listed before any copying, so that copies placed under the original itself are not
        // copied again.
        var nodes = original.Subtree();
        var root = CopyNode(original, parent, active: false);
        root.Name += Suffix;
        foreach (var node in nodes.Skip(1))
        {
            // Parents come first in the list, so the parent's copy is already in the map.
            CopyNode(node, (Node)_copies[node.Parent!], node.ActiveSelf);
        }

        foreach (var component in nodes.SelectMany(node => node.Components))
        {
            CopyMembers(component, _copies[component]);
        }

        root.SetActive(original.ActiveSelf);
        return root;
    }

    private Node CopyNode(Node original, Node? parent, bool active)
    {
        var copy = new Node(original.Name, parent, active)
        {
            Tag = original.Tag,
            Layer = original.Layer,
            AnchorMin = original.AnchorMin,
            AnchorMax = original.AnchorMax,
            Pivot = original.Pivot,
            AnchoredPosition = original.AnchoredPosition,
            SizeDelta = original.SizeDelta,
            LocalScale = original.LocalScale,
            EulerAngles = original.EulerAngles,
        };
        _copies[original] = copy;
        foreach (var component in original.Components)
        {
            _copies[component] = copy.AddComponent(component.GetType());
        }

        return copy;
    }

    private object CopyMembers(object original, object copy)
    {
        // Noted before the members are read, so that an object referring back to itself finds its
        // copy instead of recursing forever.
        _copies[original] = copy;
        foreach (var member in DataMember.Of(original.GetType()))
        {
            member.Set(copy, CopyValue(member.Get(original)));
        }

        return copy;
    }

    /// <summary>
    /// The order of the cases matters. The map comes before WorldObject, so nodes and components
    /// inside the subtree lead to copies and those outside stay shared. Lists come before the
    /// constructor case, which would copy their data members and lose the elements.
    /// </summary>
    private object? CopyValue(object? value) => value switch
    {
        null or string or ValueType or Asset => value,
        _ when _copies.TryGetValue(value, out var copy) => copy,
        WorldObject outside => outside,
        EventListBase events => events.CopyBound(CopyValue),
        Array { Rank: > 1 } grid => grid.Clone(),
        IList list => CopyList(list),
        IDictionary dictionary => CopyDictionary(dictionary),
        _ when value.GetType().GetConstructor([]) is { } constructor => CopyMembers(value, constructor.Invoke(null)),
        _ => value,
    };

    private IList CopyList(IList list)
    {
        // The shallow copy sets the length: with three elements, indexes 0 to 2 exist and can be
        // overwritten.
        var copy = (IList)(list is Array array ? array.Clone() : Activator.CreateInstance(list.GetType(), list)!);
        for (var i = 0; i < list.Count; i++)
        {
            copy[i] = CopyValue(list[i]);
        }

        return copy;
    }

    private IDictionary CopyDictionary(IDictionary dictionary)
    {
        var copy = (IDictionary)Activator.CreateInstance(dictionary.GetType())!;
        foreach (DictionaryEntry entry in dictionary)
        {
            copy[CopyValue(entry.Key)!] = CopyValue(entry.Value);
        }

        return copy;
    }
}
