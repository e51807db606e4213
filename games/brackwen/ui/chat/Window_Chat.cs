namespace Scrpts.Game01;

/// <summary>Plays a paragraph of dialogue. A speaker is a number: its name is the text of that id, its portrait the sprite.</summary>
public sealed class Window_Chat : DialogueWindow<WindowName>
{
    /// <summary>The one speaker who stands on the right.</summary>
    public const int Hero = 3001;

    /// <summary>The dust on the hero's face after the crash.</summary>
    public Image? Dust;

    protected override Vector2 ScreenSize => UIRoot.Instance.m_FullScreenSize;

    /// <summary>The one who listens stands dark, so that the speaker is plain to see.</summary>
    protected override Color ListenerTint => new(0.2f, 0.2f, 0.2f);

    public void ShowDust() => Dust?.Visiable();

    public void HideDust() => Dust?.InVisiable();

    /// <summary>Starts a paragraph unless it has been watched or does not exist; then the callback never runs.</summary>
    public static bool StartChat([Names(ContentKind.Paragraph)] string id, bool save, Action? finished = null)
    {
        if (!GameDataManager.m_ChatParagraphDic.TryGetValue(id, out var lines)
            || (save && GameDataManager.GetOpreationData("WatchChat" + id)))
        {
            return false;
        }

        var window = WindowManager.Instance.OpenWindow<Window_Chat>(WindowName.Window_Chat);

        // A line spoken over an open window, such as the hint the tutorial has just bought, is read above it.
        window.Node.SetAsLastSibling();
        window.m_FinishedCallBack = finished;
        window.StartChat(new Paragraph { ID = id, ChatIDS = lines }, save, window.m_DefaultMaskSprite, Dimmed);
        return true;
    }

    protected override ChatRolelData? LineOf(string id)
    {
        var speaker = GameDataManager.m_ChatManDic.GetValueOrDefault(id);
        var name = speaker >= 1 ? speaker.ToString(CultureInfo.InvariantCulture) : "";
        if (speaker == Hero && GameDataManager.GetOpreationData(BeginGame.CarMoved))
        {
            ShowDust();
        }
        else if (speaker < 1)
        {
            // Narration takes both portraits away, and the dust on his face with them.
            HideDust();
        }

        if (Dust != null)
        {
            // The dust darkens with his portrait while another speaks.
            Dust.Color = (speaker == Hero ? Color.White : ListenerTint).WithAlpha(Dust.Alpha);
        }

        return new ChatRolelData(LanguageManager.Instance.GetText(id), name, speaker == Hero ? 1 : 0, name);
    }

    /// <summary>The dust leaves with his portrait as the paragraph ends.</summary>
    protected override void ChatEnded() => HideDust();

    protected override Sprite? PortraitOf(string imageId) => Bundles.LoadSprite(imageId);

    protected override string TextOf(string id) => LanguageManager.Instance.GetText(id);

    protected override void ShakeScreen()
    {
    }

    protected override ITemplateBag OpenBag() => Window_Bag.OpenWindow();

    private sealed class Paragraph : ParagraphRow;
}
