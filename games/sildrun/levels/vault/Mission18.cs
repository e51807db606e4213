namespace Game02;

/// <summary>
/// Level 18, the vault and the ending. The cell's key plays the closing cut-scene; its end marks the game finished in the
/// box's settings, hides the bag and the HUD, opens the final panel, types the closing line and shows three buttons.
/// </summary>
public sealed class Mission18 : MissionBase
{
    private const string KeyUsed = "PCM18UseKey";
    private const string Finished = "SR_Over";
    private const string ClosingLine = "1114";
    private const float TypingSeconds = 2;

    /// <summary>The closing line.</summary>
    [Required] public Text m_WaitText = null!;

    /// <summary>The three end buttons.</summary>
    [Required] public Node m_buttonObject = null!;

    [Required] public Window_Illustration m_IllustrationObject = null!;

    /// <summary>The final panel.</summary>
    [Required] public MissionPanelBase showMission = null!;

    private static bool IsGameFinished => Game.DataManager.GetQuidData(Finished);

    public override void Init(MissionName name)
    {
        base.Init(name);

        // The key is used up before the cut-scene ends: a quit inside it must not lose the ending.
        if (GameDataManager.GetOpreationData(KeyUsed) && !IsGameFinished)
        {
            PlayIllustration();
        }
    }

    public void PlayIllustration()
    {
        m_IllustrationObject.Open();
        m_IllustrationObject.SetCompleteAction(IllustrationOver);
    }

    public void IllustrationOver()
    {
        Game.DataManager.SaveSetting(Finished, "1");
        UIRoot.Instance.ShowHideBagForCommon(false);
        m_WaitText.Value = "";
        Tweens.Sequence().SetTarget(this)
            .AppendCallback(showMission.Open)
            .Append(m_WaitText.TweenText(LanguageManager.Instance.GetText(ClosingLine), TypingSeconds))
            .AppendCallback(() => m_buttonObject.SetActive(true));
    }

    public void Btn_Like() => StorePages.OpenLike();

    public void Btn_MoreGame() => StorePages.OpenMoreGames();

    public void Btn_BackGame()
    {
        SoundManager.Instance.PlayButtonEffect();
        GameManager.Instance.BackToStart();
    }
}
