namespace Carrowick;

/// <summary>Plays a paragraph when a puzzle is solved while this node is shown.</summary>
public sealed class ComponentLockChat : Component
{
    /// <summary>The puzzle.</summary>
    [Required] public Velmora.Kit.Locks.LockBase m_Lock = null!;

    /// <summary>The paragraph.</summary>
    [Names(ContentKind.Paragraph)] public string m_ParagraphId = "";

    protected override void OnEnable() => Enabled = !m_Lock.IsSolved;

    protected override void OnUpdate()
    {
        if (m_Lock.m_LockOpend)
        {
            Window_Chat.ChargeStartChat(m_ParagraphId);
            Enabled = false;
        }
    }
}
