namespace Game02;

/// <summary>
/// Level 7, the mansion's guest bedroom. The first entry plays the night at the wall, then the climb up to the window; the
/// climb stays over the room until it is won.
/// </summary>
public sealed class Mission7 : MissionBase
{
    public const string Watched = "PCM7PlayIllustration";

    private const string AtTheWall = "200";
    private const int NextLevel = 7;

    /// <summary>The climb.</summary>
    [Required] public Node m_Pop = null!;

    [Required] public Window_Illustration m_IllustrationObject = null!;

    /// <summary>The black under the cut-scene, gone as the climb begins.</summary>
    [Required] public Image m_BlackImage = null!;

    private static Window_Common Hud => Window_Common.GetWindow();

    protected override void OnCreate()
    {
        Hud.Node.SetActive(true);
        Hud.ShowPrompt();
        Window_Bag.GetWindow().Node.SetActive(true);
        if (!GameDataManager.GetOpreationData(BGmag.Arrived))
        {
            ShowClimb();
        }
    }

    public override void Init(MissionName name)
    {
        base.Init(name);
        if (GameDataManager.GetQuidData(Watched))
        {
            // Seen already: nothing will lift the black from over the room, so it goes now.
            m_BlackImage.Node.SetActive(false);
            TemplateAnswers.AskInterstitial();
        }
        else
        {
            PlayIllustration();
        }
    }

    public void PlayIllustration()
    {
        m_IllustrationObject.Open();
        m_IllustrationObject.SetCompleteAction(OverIllustration);
    }

    public void OverIllustration()
    {
        Hud.HidePrompt();
        Hud.Node.SetActive(true);
        m_BlackImage.Node.SetActive(false);
        GameDataManager.SaveQuidData(Watched);

        // The cut-scene brings the bag back as it ends; the climb has no use for it.
        ShowClimb();
        Window_Chat.ChargeStartChat(AtTheWall, save: true);
        TemplateAnswers.AskInterstitial();
    }

    public void Btn_Next() => GameManager.Instance.GoTo(NextLevel, save: true);

    private void ShowClimb()
    {
        m_Pop.SetActive(true);
        Hud.HidePrompt();
        Window_Bag.GetWindow().Node.SetActive(false);
    }
}
