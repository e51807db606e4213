namespace Game02;

/// <summary>
/// The lounge's television: switched on, it shows snow; the channels zapped in one order lead from programme to programme
/// to the feed, three frames of a barman pouring that loop for good. A wrong channel shows snow and the order begins again.
/// </summary>
public sealed class M4WatchTv : MissionPanelBase
{
    private const string SwitchedOn = "PCM4OpenTv";
    private const string ShowsCode = "PCM4TVShowCode";
    private const string SwitchItOn = "2402";
    private const int OnSprite = 1;
    private const int SnowSprite = 2;
    private const float FrameSeconds = 1.5f;
    private static readonly int[] ClueSprites = [9, 10, 11];

    /// <summary>From each state, the channel that leads on, where it leads, its picture and its sound.</summary>
    private static readonly IReadOnlyDictionary<TVState, (int Channel, TVState Next, int Sprite, SoundName Sound)> Order =
        new Dictionary<TVState, (int Channel, TVState Next, int Sprite, SoundName Sound)>
        {
            [TVState.TVStateOn] = (3, TVState.TVStateFour, 8, SoundName.tvSound2),
            [TVState.TVStateFour] = (5, TVState.TVStateSix, 5, SoundName.tvSound2),
            [TVState.TVStateSix] = (2, TVState.TVStateThree, 4, SoundName.tvSound1),
            [TVState.TVStateThree] = (1, TVState.TVStateTwo, 7, SoundName.tvSound2),
        };

    /// <summary>What the set shows.</summary>
    public enum TVState
    {
        TVStateOff,
        TVStateOn,
        TVStateSnowflake,
        TVStateOne,
        TVStateTwo,
        TVStateThree,
        TVStateFour,
        TVStateFive,
        TVStateSix,
        TVStateClewOne,
        TVStateClewTwo,
        TVStateClewThree,
    }

    /// <summary>The pictures, by number: 1 the lit switch, 2 snow, 4, 5, 7, 8 programmes, 9 to 11 the feed.</summary>
    public Sprite[] m_tvSprite = [];

    /// <summary>The channel buttons.</summary>
    public Image[] m_chanelImage = [];

    /// <summary>A channel button up and pressed.</summary>
    public Sprite[] m_chanelSprite = [];

    [Required] public Image m_switchImage = null!;

    /// <summary>The screen here.</summary>
    [Required] public Image m_tvImage = null!;

    /// <summary>The same screen, seen from the room.</summary>
    [Required] public Image m_mainTvImage = null!;

    private TVState m_state;
    private int m_lastIndex = -1;

    public override void Init()
    {
        base.Init();
        if (GameDataManager.GetOpreationData(ShowsCode))
        {
            setShowPassWord();
        }
        else if (GameDataManager.GetOpreationData(SwitchedOn))
        {
            OpenTv();
        }
    }

    public void OpenTv()
    {
        if (m_state != TVState.TVStateOff)
        {
            return;
        }

        SoundManager.Instance.PlayEffect(SoundName.TvSnowflake);
        m_state = TVState.TVStateOn;
        m_switchImage.Sprite = m_tvSprite[OnSprite];
        m_switchImage.SetNativeSize();
        ShowOnBoth(SnowSprite);
        m_tvImage.Show();
        m_mainTvImage.Show();
        GameDataManager.SaveOperationData(SwitchedOn);
    }

    public void OnClickChannel(int channel)
    {
        if (m_state == TVState.TVStateOff)
        {
            UIRoot.Instance.ShowTop(SwitchItOn);
            return;
        }

        if (m_state == TVState.TVStateClewOne || channel == m_lastIndex)
        {
            return;
        }

        Press(channel);
        if (m_state == TVState.TVStateTwo && channel == 4)
        {
            setShowPassWord();
            GameDataManager.SaveOperationData(ShowsCode);
        }
        else if (Order.TryGetValue(m_state, out var step) && step.Channel == channel)
        {
            m_state = step.Next;
            ShowOnBoth(step.Sprite);
            SoundManager.Instance.PlayEffect(step.Sound);
        }
        else
        {
            setTvSnowflake();
        }
    }

    public void setTvSnowflake()
    {
        m_state = TVState.TVStateOn;
        ShowOnBoth(SnowSprite);
        SoundManager.Instance.PlayEffect(SoundName.TvSnowflake);
    }

    public void setShowPassWord()
    {
        m_tvImage.Show();
        m_mainTvImage.Show();
        m_state = TVState.TVStateClewOne;
        var loop = Tweens.Sequence().SetTarget(this).SetLoops(-1);
        foreach (var frame in ClueSprites)
        {
            loop.AppendCallback(() => ShowOnBoth(frame)).AppendInterval(FrameSeconds);
        }
    }

    /// <summary>The channel's button goes down and the one pressed before comes up.</summary>
    private void Press(int channel)
    {
        if (m_lastIndex >= 0 && m_lastIndex < m_chanelImage.Length)
        {
            m_chanelImage[m_lastIndex].Sprite = m_chanelSprite[0];
        }

        if (channel < m_chanelImage.Length)
        {
            m_chanelImage[channel].Sprite = m_chanelSprite[1];
        }

        m_lastIndex = channel;
    }

    // The screen here takes the picture as drawn; the room's keeps the size of its own screen.
    private void ShowOnBoth(int sprite)
    {
        m_tvImage.Sprite = m_tvSprite[sprite];
        m_tvImage.SetNativeSize();
        m_mainTvImage.Sprite = m_tvSprite[sprite];
    }
}
