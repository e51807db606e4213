namespace Velmora.Tools;

/// <summary>What the compilers met on their way, for the lint rules to judge.</summary>
public sealed class Inventory
{
    private readonly Dictionary<ContentKind, Catalog<string>> _defined = [];

    public List<IdUse> Uses { get; } = [];

    /// <summary>Every component, record and table row, with the fields that were given to it.</summary>
    public List<(Type Type, YamlMap Fields)> Records { get; } = [];

    /// <summary>Every entry that has words, split by language.</summary>
    public List<(Place Place, string[] Texts)> Words { get; } = [];

    /// <summary>The nodes of every compiled template.</summary>
    public List<DraftNode> Nodes { get; } = [];

    /// <summary>Every text in a template's field or a table's row; code may make ids from them.</summary>
    public HashSet<string> Values { get; } = [];

    /// <summary>A game without an item table has the items that it gives.</summary>
    public bool ListsItems => Defined(ContentKind.Item).Names.Any();

    public Catalog<string> Defined(ContentKind kind)
    {
        kind = kind == ContentKind.GivenItem ? ContentKind.Item : kind;
        _defined.TryAdd(kind, new Catalog<string>(kind.ToString().ToLowerInvariant()));
        return _defined[kind];
    }

    public void Define(ContentKind kind, string id, Place place) => Defined(kind).Add(id, id, place);
}
