namespace Game02;

/// <summary>
/// One way: with its conditions met a tap gives its items, is saved, changes the scene and calls the open level's method
/// of its key. With a delay, the level's "Pre" method runs at the tap and the rest later, unless the level has gone.
/// </summary>
public class GetOrSetItem : OperationBase, IPointerClickHandler
{
    private const float StaggerSeconds = 1;

    /// <summary>Faded in one after another, a second apart.</summary>
    public Image[] m_ShowImagesTime = [];

    /// <summary>Given at a tap that works.</summary>
    [Names(ContentKind.GivenItem)] public string[] m_GetItemName = [];

    /// <summary>Seconds between the tap and the change; 0 changes at once.</summary>
    public float m_DelayStart;

    [Names(ContentKind.Text)] public string m_finishTextId = "";

    [Names(ContentKind.Paragraph)] public string m_DramaTextId = "";

    public SoundName m_soundName;

    public Node[] m_hideObject = [];

    public Node[] m_showObject = [];

    /// <summary>A step that must be done before this target answers.</summary>
    public string m_NeedOperationName = "";

    [Names(ContentKind.Text)] public string m_NeedOperatioTextId = "";

    /// <summary>Closed at the end of the change.</summary>
    public PopBase? m_closePop;

    /// <summary>Runs after <see cref="m_DramaTextId"/> has been played; set by the targets that derive from this one.</summary>
    protected Action? m_DramaFinishedCallBack;

    private SolvedLook Look => LookWith(m_showObject, m_hideObject, [], []);

    public override void Init()
    {
        if (m_Value != 1)
        {
            return;
        }

        Look.Restore();
        Array.ForEach(m_ShowImagesTime, image => image.OrNull()?.Visiable());
    }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (m_NeedOperationName != "" && !GameDataManager.GetOpreationData(m_NeedOperationName))
        {
            ShowTop(m_NeedOperatioTextId);
            return;
        }

        if (m_NeedItemName != "")
        {
            if (!Bag.IsSelect(m_NeedItemName))
            {
                ShowTop(m_FloatingTextId);
                if (m_FloatingChatTextId != "")
                {
                    Window_Chat.ChargeStartChat(m_FloatingChatTextId, save: true);
                }

                return;
            }

            if (m_ItemDestroy)
            {
                Bag.UseItem(destroy: true);
            }
        }

        PlaySound(m_soundName);
        Array.ForEach(m_GetItemName, Bag.Give);
        GameDataManager.SaveOperationData(m_OperationName);
        if (m_DelayStart > 0)
        {
            HandleLater();
        }
        else
        {
            SmoothHandle();
        }
    }

    public virtual void SmoothHandle()
    {
        Look.Play();
        for (var i = 0; i < m_ShowImagesTime.Length; i++)
        {
            var image = m_ShowImagesTime[i];
            CallAfter((i + 1) * StaggerSeconds, () => image.OrNull()?.Show());
        }

        CallLevel(m_OperationName);
        ShowTop(m_finishTextId);
        if (m_DramaTextId != "")
        {
            Window_Chat.ChargeStartChat(m_DramaTextId, save: true);
            if (m_DramaFinishedCallBack is { } finished)
            {
                Window_Chat.SetFinishCallBack(finished);
            }
        }

        m_closePop?.Btn_Close();
    }

    // The change waits on the level that was open at the tap; if another has taken its place by then, it is dropped.
    private void HandleLater()
    {
        var level = MissionManager.Instance.m_MissionNow;
        CallAfter(m_DelayStart, () =>
        {
            if (level.IsAlive() && MissionManager.Instance.m_MissionNow == level)
            {
                SmoothHandle();
            }
        });
        CallLevel(HandlerByName.Prefix + m_OperationName);
    }
}
