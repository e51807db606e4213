namespace Velmora.Kit;

/// <summary>One column of a <see cref="Tower"/>.</summary>
public sealed class LockHaoiTowerInfo
{
    /// <summary>Stacks the discs; its first child lies on top.</summary>
    [Required] public Node m_VerticalLayout = null!;

    /// <summary>The discs that must end up here, from the bottom.</summary>
    public int[] m_Key = [];

    /// <summary>The discs that are here, from the bottom.</summary>
    public List<HanoiTowerPart> m_MyKey = [];
}

/// <summary>Columns of discs. Any top disc may go on any column, whatever its size.</summary>
public readonly struct Tower(LockHaoiTowerInfo[] columns, HanoiTowerPart[] discs)
{
    // A column catches discs over its own width and one and a half times its height.
    private static readonly Vector2 Reach = new(0.5f, 0.75f);

    public bool IsSolved => columns.All(column => column.m_MyKey.Select(disc => disc.m_Key).SequenceEqual(column.m_Key));

    /// <summary>Puts a disc on the column that it was let go over; false when there is none.</summary>
    public bool Drop(HanoiTowerPart disc)
    {
        var target = Array.FindLastIndex(columns, column => Catches(column.m_VerticalLayout, disc.Node.WorldPosition));
        if (target < 0)
        {
            return false;
        }

        var left = columns[disc.m_ColIndex].m_MyKey;
        left.Remove(disc);
        left.LastOrDefault()?.m_Trigger.RaycastTarget = true;

        var stack = columns[target].m_MyKey;
        stack.LastOrDefault()?.m_Trigger.RaycastTarget = false;
        stack.Add(disc);
        disc.m_ColIndex = target;
        PutOnTop(disc, columns[target]);
        return true;
    }

    /// <summary>Stacks the answer, and lets no disc be dragged any more.</summary>
    public void ShowSolved()
    {
        foreach (var disc in discs)
        {
            disc.m_Trigger.RaycastTarget = false;
        }

        foreach (var column in columns)
        {
            foreach (var key in column.m_Key)
            {
                PutOnTop(discs[key], column);
            }
        }
    }

    private static bool Catches(Node column, Vector2 point) =>
        Vector2.LessThanOrEqualAll(Vector2.Abs(column.ToLocal(point)), column.Size * Reach);

    private static void PutOnTop(HanoiTowerPart disc, LockHaoiTowerInfo column)
    {
        disc.Node.SetParent(column.m_VerticalLayout, keepPlace: false);
        disc.Node.SetAsFirstSibling();
    }
}
