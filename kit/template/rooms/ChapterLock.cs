namespace Velmora.Kit;

/// <summary>An image that a chapter opens or shuts.</summary>
public sealed class ChapterLock
{
    /// <summary>The gate.</summary>
    [Required] public Image m_Trigger = null!;

    /// <summary>Whether it takes taps in this chapter.</summary>
    public bool m_RayCast;

    /// <summary>Its colour in this chapter.</summary>
    public Color m_Color = Color.White.WithAlpha(0);

    public void Init()
    {
        m_Trigger.RaycastTarget = m_RayCast;
        m_Trigger.Color = m_Color;
    }
}

/// <summary>The gates of one chapter.</summary>
public sealed class ChapterLocks
{
    public ChapterLock[] m_Locks = [];
}

/// <summary>The click targets of one chapter.</summary>
public sealed class ChapterOperationDatas
{
    public OperationBase[] m_ChapterOperationDatas = [];
}
