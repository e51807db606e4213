namespace kelvaro;

/// <summary>
/// A picture of a room that shows what a close-up changed: it is seen while a progress key is done, or, reversed, until
/// it is. It follows the key at once, however the key was saved.
/// </summary>
public sealed class SavedLook : Component
{
    /// <summary>The progress key it follows.</summary>
    public string m_OperationName = "";

    /// <summary>Seen until the key is done, rather than once it is.</summary>
    public bool m_HideWhenDone;

    /// <summary>The first chapter in which it is seen at all.</summary>
    public int m_FromChapter = 1;

    private Image Picture => Node.Require<Image>();

    protected override void OnEnable() => Follow();

    protected override void OnUpdate() => Follow();

    private void Follow()
    {
        var data = GameDataManager.Instance;
        var done = data.GetOpreationData(m_OperationName);
        Picture.Alpha = data.ChapterIndex >= m_FromChapter && done != m_HideWhenDone ? 1 : 0;
    }
}
