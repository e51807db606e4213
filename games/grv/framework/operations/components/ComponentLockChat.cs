namespace GRV;

/// <summary>Plays a dialogue once, the moment a lock is solved.</summary>
public sealed class ComponentLockChat : Component
{
    /// <summary>The lock.</summary>
    [Required] public LockBase m_Lock = null!;

    /// <summary>The dialogue.</summary>
    [Names(ContentKind.Paragraph)] public string m_ParagraphId = "";

    protected override void OnEnable() => Enabled = !m_Lock.m_LockOpend;

    protected override void OnUpdate()
    {
        if (m_Lock.m_LockOpend)
        {
            Window_Chat.StartChat(m_ParagraphId);
            Enabled = false;
        }
    }
}
