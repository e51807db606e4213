namespace Velmora.Kit.Locks;

/// <summary>Plays a paragraph when a puzzle is solved while this node is shown.</summary>
public abstract class LockChatBase : Component
{
    /// <summary>The puzzle.</summary>
    [Required] public LockBase m_Lock = null!;

    /// <summary>The paragraph.</summary>
    [Names(ContentKind.Paragraph)] public string m_ParagraphId = "";

    protected override void OnEnable() => Enabled = !m_Lock.IsSolved;

    protected override void OnUpdate()
    {
        if (m_Lock.m_LockOpend)
        {
            LockGame.Current.StartChat(m_ParagraphId, save: true);
            Enabled = false;
        }
    }
}
