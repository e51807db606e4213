namespace Velmora.Engine;

/// <summary>Lays children one after another along an axis.</summary>
public abstract class LinearLayout(int axis) : LayoutGroup
{
    /// <summary>The gap between neighbours.</summary>
    public float Spacing;

    /// <summary>Gives each child its preferred length along the line, instead of keeping its own.</summary>
    public bool UsePreferredLength;

    /// <summary>Makes each child as thick as the room across the line.</summary>
    public bool StretchAcross;

    private int Across => 1 - axis;

    protected override Vector2 SizeOf(Node member) =>
        UsePreferredLength ? member.Size.WithElement(axis, Layout.PreferredSize(member)[axis]) : member.Size;

    protected override Vector2 Measure(List<Node> members)
    {
        var total = Vector2.Zero.WithElement(axis, Spacing * Math.Max(members.Count - 1, 0));
        foreach (var member in members)
        {
            var size = SizeOf(member);
            total[axis] += size[axis];
            total[Across] = Math.Max(total[Across], size[Across]);
        }

        return total;
    }

    protected override void Arrange(List<Node> members)
    {
        var share = ChildAlignment.Share();
        var along = Math.Max((Room - Measure(members))[axis], 0) * share[axis];
        foreach (var member in members)
        {
            var size = StretchAcross ? SizeOf(member).WithElement(Across, Room[Across]) : SizeOf(member);
            Place(member, ((Room - size) * share).WithElement(axis, along), size);
            along += size[axis] + Spacing;
        }
    }
}

/// <summary>A row, from left to right.</summary>
public class HorizontalLayout() : LinearLayout(0);

/// <summary>A column, from top to bottom.</summary>
public class VerticalLayout() : LinearLayout(1);
