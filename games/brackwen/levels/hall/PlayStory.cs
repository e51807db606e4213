namespace Scrpts.Game01;

/// <summary>
/// A story text that types itself out the first time it is opened, and afterwards shows whole. Its view's close button
/// comes and goes with each call.
/// </summary>
public abstract class StoryText(string key, [Names(ContentKind.Text)] string textId) : Component
{
    private const float TypingSeconds = 5;

    /// <summary>The close button of the text view.</summary>
    [Required] public Node BtnBack = null!;

    /// <summary>Whether the view is open.</summary>
    public bool isActive;

    private Text? m_Text;

    public void GoStory()
    {
        isActive = !isActive;
        BtnBack.SetActive(isActive);
        if (!Story.Has(key) && m_Text != null)
        {
            m_Text.Value = "";
            m_Text.TweenText(LanguageManager.Instance.GetText(textId), TypingSeconds);
            Story.Save(key);
        }
    }

    protected override void OnEnable()
    {
        m_Text = Node.GetComponent<Text>();
        if (Story.Has(key) && m_Text != null)
        {
            m_Text.Value = LanguageManager.Instance.GetText(textId);
        }
    }
}

public sealed class PlayStory() : StoryText(nameof(PlayStory), "2027");

public sealed class PlayStory2() : StoryText(nameof(PlayStory2), "2028");

public sealed class PlayStory3() : StoryText(nameof(PlayStory3), "2029");

public sealed class PlayStory4() : StoryText(nameof(PlayStory4), "2030");

public sealed class PlayStory5() : StoryText(nameof(PlayStory5), "2031");
