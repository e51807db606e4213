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

        _lastOff.Clear();
        _lastOff.AddRange(off);
        _pictures.Clear();
        _found.Clear();
        _drawnSmall.Clear();
        List<Node> level = [.. off];
        for (var depth = 1; depth <= FarthestOff && level.Count > 0; depth++)
        {
            level = FindBelow(level);
        }
    }

    /// <summary>Takes the pictures of these switched-off nodes, nearest first.</summary>
    /// <returns>The nodes switched off below them.</returns>
    private List<Node> FindBelow(List<Node> level)
    {
        List<Node> below = [];
        List<(Texture Texture, int ParentDepth)> found = [];
        foreach (var node in level)
        {
            Visit(node, DepthOf(node.Parent), found, below);
        }

        _pictures.AddRange(found
            .OrderByDescending(picture => picture.ParentDepth)
            .ThenByDescending(picture => picture.Texture.IsLarge)
            .Select(picture => picture.Texture));
        return below;
    }

    private void Visit(Node node, int parentDepth, List<(Texture, int)> found, List<Node> below)
    {
        foreach (var component in node.Components)
        {
            if (component is Image { ShownSprite: { Texture: var texture } sprite } && _found.Add(texture))
            {
                found.Add((texture, parentDepth));
                if (sprite.Border == default && node.Rect.Width < texture.Size.X * PicturePainter.MipmapScale)
                {
                    _drawnSmall.Add(texture);
                }
            }
        }

        foreach (var child in node.Children)
        {
            if (child.ActiveSelf)
            {
                Visit(child, parentDepth, found, below);
            }
            else
            {
                below.Add(child);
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
