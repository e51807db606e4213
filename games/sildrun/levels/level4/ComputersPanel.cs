namespace Game02;

/// <summary>The lounge's computer: a long note on its screen, read once it is scrolled to the end.</summary>
public sealed class ComputersPanel : MissionPanelBase
{
    private const string Note = "2400";
    private const string Read = "PCM4LookComputers";
    private const float NearTheEnd = 0.2f;
    private const float EndMargin = 60;

    /// <summary>The note.</summary>
    [Required] public Text m_computersContet = null!;

    /// <summary>The screen that it scrolls in.</summary>
    [Required] public Node m_Viewport = null!;

    private bool isFirst;

    public override void Open()
    {
        base.Open();
        m_computersContet.Value = LanguageManager.Instance.GetText(Note);
        var content = m_computersContet.Node;
        var height = Math.Max(m_computersContet.PreferredHeight, m_Viewport.Size.Y) + EndMargin;
        content.Size = content.Size with { Y = height };

        // Grown about its middle, the note would open half scrolled, on an empty screen: it opens at its first line.
        m_Viewport.Require<ScrollView>().SetVerticalPosition(1);
    }

    public void roll(Vector2 position)
    {
        if (!isFirst && position.Y < NearTheEnd)
        {
            isFirst = true;
            GameDataManager.SaveOperationData(Read);
        }
    }
}
