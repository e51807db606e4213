namespace GRV;

/// <summary>A panel that plays its opening dialogues once, and then keeps a completed look.</summary>
public class MPanelBase : PanelBase
{
    /// <summary>Saved when the dialogues are over.</summary>
    public string m_OperationName = "";

    /// <summary>Are switched on and off in the completed look.</summary>
    public Node[] m_ObjActiveTrue = [], m_ObjActiveFalse = [];

    /// <summary>Played one after the other.</summary>
    [Names(ContentKind.Paragraph)] public string[] m_OpenChatID = [];

    /// <summary>Once this is complete, the panel shows its tip and stays shut.</summary>
    public CompleteClickTip? m_CompleteOpenTip;

    private int chat_index;

    public string m_Value
    {
        get => GetString(m_OperationName, "0");
        set => SaveString(m_OperationName, value);
    }

    public override void Init()
    {
        base.Init();
        if (m_Value == "1")
        {
            Complete();
        }
    }

    public override void Open()
    {
        if (m_CompleteOpenTip?.IsComplete(true) == true)
        {
            Btn_Close();
            return;
        }

        base.Open();
        if (m_OpenChatID is [.., var last] && !IsDo(last))
        {
            DelayStart(0.3f, OpenStartChat);
        }
        else
        {
            ChatEnd();
        }

        if (MissionManager.Instance.m_NowMissionName == MissionName.Mission7 && m_OperationName == "里屋")
        {
            Interstitials.ShowOnce("ShowInterstitialAd8", "M7_Room8_1");
        }
    }

    public virtual void Complete()
    {
        ActiveObject(m_ObjActiveTrue, true);
        ActiveObject(m_ObjActiveFalse, false);
    }

    public virtual void ChatEnd()
    {
        if (m_OperationName != "")
        {
            m_Value = "1";
        }

        Complete();
    }

    private void OpenStartChat()
    {
        if (chat_index >= m_OpenChatID.Length)
        {
            ChatEnd();
            return;
        }

        StartChat1(m_OpenChatID[chat_index], () =>
        {
            chat_index++;
            OpenStartChat();
        });
    }
}
