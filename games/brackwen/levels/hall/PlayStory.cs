namespace Scrpts.Game01;

/// <summary>
/// A story text that types itself out the first time it is opened, and afterwards shows whole. Its view's close button
/// comes and goes with each call.
/// </summary>
public abstract class StoryText : Component
{
    private const float TypingSeconds = 5;

    /// <summary>The close button of the text view.</summary>
    [Required] public Node BtnBack = null!;

    /// <summary>Whether the view is open.</summary>
    public bool isActive;

    private Text? m_Text;

    /// <summary>Saved once it has typed itself out.</summary>
    protected abstract string Key { get; }

    /// <summary>The words.</summary>
    protected abstract string TextId { get; }

    public void GoStory()
    {
        isActive = !isActive;
        BtnBack.SetActive(isActive);
        if (!Story.Has(Key) && m_Text != null)
        {
            m_Text.Value = "";
            m_Text.TweenText(LanguageManager.Instance.GetText(TextId), TypingSeconds);
            Story.Save(Key);
        }
    }

    protected override void OnEnable()
    {
        m_Text = Node.GetComponent<Text>();
        if (Story.Has(Key) && m_Text != null)
        {
            m_Text.Value = LanguageManager.Instance.GetText(TextId);
        }
    }
}

public sealed class PlayStory : StoryText
{
    protected override string Key => nameof(PlayStory);

    protected override string TextId => "2027";
}

public sealed class PlayStory2 : StoryText
{
    protected override string Key => nameof(PlayStory2);

    protected override string TextId => "2028";
}

public sealed class PlayStory3 : StoryText
{
    protected override string Key => nameof(PlayStory3);

    protected override string TextId => "2029";
}

public sealed class PlayStory4 : StoryText
{
    protected override string Key => nameof(PlayStory4);

    protected override string TextId => "2030";
}

public sealed class PlayStory5 : StoryText
{
    protected override string Key => nameof(PlayStory5);

    protected override string TextId => "2031";
}
