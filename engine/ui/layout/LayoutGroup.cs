namespace Velmora.Engine;

/// <summary>
/// Places the active children of its node. It does so again only when they or their sizes change, so a child can be tweened
/// in between.
/// </summary>
public abstract class LayoutGroup : Component, ILayoutElement
{
    /// <summary>Room kept free inside the rectangle.</summary>
    public Insets Padding;

    /// <summary>Where the children lie when there is room to spare.</summary>
    public Alignment ChildAlignment;

    private readonly List<Node> _members = [];
    private int? _arrangedFor;

    public Vector2 PreferredSize => Measure(Members()) + Padding.Total;

    /// <summary>The size inside the padding.</summary>
    protected Vector2 Room => Node.Size - Padding.Total;

    public void Arrange()
    {
        Arrange(Members());
        _arrangedFor = Fingerprint();
    }

    protected override void OnEnable() => _arrangedFor = null;

    protected override void OnLateUpdate()
    {
        if (_arrangedFor != Fingerprint())
        {
            Layout.Rebuild(Node);
        }
    }

    /// <summary>The size that the members take together.</summary>
    protected abstract Vector2 Measure(List<Node> members);

    protected abstract void Arrange(List<Node> members);

    protected abstract Vector2 SizeOf(Node member);

    /// <summary>Puts a member's top left corner at an offset, y down, from that of the room.</summary>
    protected void Place(Node member, Vector2 offset, Vector2 size)
    {
        member.AnchorMin = member.AnchorMax = Vector2.UnitY;
        member.SizeDelta = size;
        var lowerLeft = new Vector2(Padding.Left + offset.X, -(Padding.Top + offset.Y + size.Y));
        member.AnchoredPosition = lowerLeft + (size * member.Pivot);
    }

    private List<Node> Members()
    {
        _members.Clear();
        for (var index = 0; index < Node.Children.Count; index++)
        {
            var child = Node.Children[index];
            if (child.ActiveSelf && child.GetComponent<LayoutElement>() is not { Enabled: true, IgnoreLayout: true })
            {
                _members.Add(child);
            }
        }

        return _members;
    }

    private int Fingerprint()
    {
        var hash = HashCode.Combine(Node.Size, Padding, ChildAlignment, PreferredSize);
        foreach (var member in _members)
        {
            hash = HashCode.Combine(hash, member, SizeOf(member));
        }

        return hash;
    }
}
