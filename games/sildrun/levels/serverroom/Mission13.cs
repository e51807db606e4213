namespace Game02;

/// <summary>
/// Level 13, the server room. Its first entry plays Caleb's lockdown; Leo's thoughts on it wait for the next entry. The
/// open door leads on through the base's next-level button.
/// </summary>
public sealed class Mission13 : MissionBase
{
    public const string Watched = "PlayPCM13Illustration";

    private const string Remembered = "PCM13_1";

    /// <summary>Caleb's lockdown.</summary>
    [Required] public Window_Illustration m_IllustrationObject = null!;

    public override void Init(MissionName name)
    {
        base.Init(name);
        if (!GameDataManager.GetQuidData(Watched))
        {
            PlayIllustration();
            return;
        }

        Window_Chat.ChargeStartChat(Remembered, save: true);
        TemplateAnswers.AskInterstitial();
    }

    public void PlayIllustration()
    {
        m_IllustrationObject.Open();
        m_IllustrationObject.SetCompleteAction(IllustrationOver);
    }

    public void IllustrationOver()
    {
        GameDataManager.SaveQuidData(Watched);
        TemplateAnswers.AskInterstitial();
    }
}
