namespace Carrowick;

/// <summary>A close-up that opens over the room, in the shared frame.</summary>
public class PopBase : LookHolder
{
    /// <summary>Once all these progress keys are set, there is nothing more to see and the pop-up stays shut.</summary>
    public string[] m_notTipsCompleteName = [];

    /// <summary>The progress key stored whenever it opens.</summary>
    public string m_OpenPopName = "";

    /// <summary>Whether it wants the frame round it.</summary>
    public bool m_ShowFg = true;

    /// <summary>Played when it first opens.</summary>
    [Names(ContentKind.Paragraph)] public string m_OpenChatId = "";

    protected static Window_Bag m_Bag => Window_Bag.GetWindow();

    private bool IsExhausted =>
        m_notTipsCompleteName.Length > 0 && m_notTipsCompleteName.All(key => key == "" || GameDataManager.GetOpreationData(key));

    /// <param name="parameters">The item's name, for a pop-up that an item opens.</param>
    public virtual void Init(params string[] parameters)
    {
    }

    public virtual void Btn_Open()
    {
        SoundManager.Click();
        if (IsExhausted)
        {
            ShowTop("535");
        }
        else
        {
            MissionManager.Instance.OpenPop(this);
        }
    }

    public virtual void Btn_Close() => MissionManager.Instance.ClosePop();

    public virtual void Open()
    {
        Node.SetAsLastSibling();
        Node.SetActive(true);
        AdManager.Instance.ShowInterstitialAd_WaitTime();
        if (m_OpenPopName != "")
        {
            GameDataManager.SaveOperationData(m_OpenPopName);
        }

        Window_Chat.ChargeStartChat(m_OpenChatId);
    }

    public virtual void Close()
    {
        Node.SetActive(false);
        AdManager.Instance.HideBannerAd();
    }

    /// <summary>Runs in place of <see cref="Close"/> when the player may not leave yet.</summary>
    public virtual void PopBaseShake()
    {
    }

    public virtual void ShowTop([Names(ContentKind.Text)] string textId) => UIRoot.Instance.ShowTop(textId);
}
