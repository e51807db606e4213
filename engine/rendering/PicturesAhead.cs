using System.Runtime.InteropServices;

namespace Velmora.Engine;

/// <summary>
/// The pictures of the switched-off nodes among the shown ones, which are likely to be shown soon, nearest first. Those under
/// one switched-off node come before those under two; among them, those whose shown parent lies deepest, since that is the
/// room in front (its closed close-ups) rather than the house around it (the rooms not entered); then the large ones, which
/// take the longest to decode. They are found again only when other nodes are switched off, which is seldom.
/// </summary>
internal sealed class PicturesAhead
{
    // Deeper than this lie whole chapters, far from being shown.
    private const int FarthestOff = 2;

    private readonly List<Node> _lastOff = [];
    private readonly List<Texture> _pictures = [];
    private readonly HashSet<Texture> _found = [];
    private readonly HashSet<Texture> _drawnSmall = [];

    // Kept from one search to the next: nodes are re-parented in play, and each time the search runs again.
    private readonly List<(Texture Texture, int ParentDepth, int Order)> _level = [];
    private List<Node> _nodes = [];
    private List<Node> _below = [];

    /// <summary>Counts the times that the pictures were found again.</summary>
    public int Version { get; private set; }

    /// <summary>Nearest first.</summary>
    public ReadOnlySpan<Texture> Pictures => CollectionsMarshal.AsSpan(_pictures);

    /// <summary>Whether its node shows it so small that it would be drawn through mipmaps, which are made as it moves to the card.</summary>
    public bool IsDrawnSmall(Texture texture) => _drawnSmall.Contains(texture);

    /// <param name="off">The switched-off nodes that a capture met among the shown ones.</param>
    public void Update(ReadOnlySpan<Node> off)
    {
        if (off.SequenceEqual(CollectionsMarshal.AsSpan(_lastOff), ReferenceEqualityComparer.Instance))
        {
            return;
        }

        Version++;
        _lastOff.Clear();
        _lastOff.AddRange(off);
        _pictures.Clear();
        _found.Clear();
        _drawnSmall.Clear();
        _nodes.Clear();
        _nodes.AddRange(off);
        for (var depth = 1; depth <= FarthestOff && _nodes.Count > 0; depth++)
        {
            FindBelow();
            (_nodes, _below) = (_below, _nodes);
        }

        _nodes.Clear();
        _below.Clear();
    }

    /// <summary>Takes the pictures of the switched-off nodes in hand, nearest first, and gathers those switched off below them.</summary>
    private void FindBelow()
    {
        _below.Clear();
        _level.Clear();
        foreach (var node in _nodes)
        {
            Visit(node, DepthOf(node.Parent));
        }

        _level.Sort(static (a, b) => a.ParentDepth != b.ParentDepth ? b.ParentDepth.CompareTo(a.ParentDepth)
            : a.Texture.IsLarge != b.Texture.IsLarge ? b.Texture.IsLarge.CompareTo(a.Texture.IsLarge)
            : a.Order.CompareTo(b.Order));
        foreach (var picture in _level)
        {
            _pictures.Add(picture.Texture);
        }
    }

    private void Visit(Node node, int parentDepth)
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Image { ShownSprite: { Texture: var texture } sprite } && _found.Add(texture))
            {
                _level.Add((texture, parentDepth, _level.Count));
                if (sprite.Border == default && node.Rect.Width < texture.Size.X * PicturePainter.MipmapScale)
                {
                    _drawnSmall.Add(texture);
                }
            }
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].ActiveSelf)
            {
                Visit(children[i], parentDepth);
            }
            else
            {
                _below.Add(children[i]);
            }
        }
    }

    private static int DepthOf(Node? node)
    {
        var depth = 0;
        for (; node is not null; node = node.Parent)
        {
            depth++;
        }

        return depth;
    }
}
