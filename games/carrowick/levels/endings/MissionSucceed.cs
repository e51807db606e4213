namespace Carrowick;

/// <summary>The ending: Crake's tape turns his guards, and the gate opens. It plays in full at every visit.</summary>
public sealed class MissionSucceed : MissionBase
{
    private const float WaveSeconds = 10;
    private const float MarchSeconds = 1.5f;
    private const float PauseSeconds = 2;
    private const float GuardsEndX = -110;
    private const float PrisonersEndX = -390;

    /// <summary>Two copies of the waveform, side by side.</summary>
    public Image[] m_recordWaveformImage = [];

    /// <summary>The recorder.</summary>
    [Required] public Image m_recordImage = null!;

    /// <summary>The first scene, in the office.</summary>
    [Required] public Node m_speakPeople = null!;

    /// <summary>The stand-off in the yard.</summary>
    [Required] public Node m_stalematesPeople = null!;

    /// <summary>The black between scenes.</summary>
    [Required] public Image m_shadeImage = null!;

    /// <summary>The guards with their truncheons.</summary>
    [Required] public Image m_weaponPoliceImage = null!;

    /// <summary>The prisoners with their brooms.</summary>
    [Required] public Image m_weaponPrisonerImage = null!;

    /// <summary>The arrest.</summary>
    [Required] public Image m_superintendentRoomImage = null!;

    /// <summary>The gate in the morning.</summary>
    [Required] public Image m_missionInlet = null!;

    /// <summary>The figures that start to riot.</summary>
    public PlayFrameBySprites[] m_turmoilPeopleImage = [];

    /// <summary>What is left at the end, since the launcher's tip can be cancelled.</summary>
    [Required] public Node m_lastCard = null!;

    private Sequence? recorSeq;

    public override void Open()
    {
        base.Open();
        StartRoutine(Escape());
    }

    public override void Close()
    {
        base.Close();
        UIRoot.Instance.ShowHideBagForCommon(true);
    }

    public void OnClickSkip()
    {
        Btn_OnClickBack(nameof(MissionName.MissionInlet));
        SoundManager.Instance.PlayBGM(SoundName.gameBg);
    }

    public void GoHome() => GameManager.Instance.BackToStart();

    private IEnumerator Escape()
    {
        yield return Cue.Chat("10162");
        UIRoot.Instance.ShowHideBagForCommon(false);
        yield return Cut(m_speakPeople, m_stalematesPeople);
        yield return Cue.Chat("10197");

        BeginRecor();
        yield return Cue.Chat("10198");
        recorSeq?.Kill();
        m_recordImage.Node.SetActive(false);
        yield return Cue.Chat("10199");

        Array.ForEach(m_turmoilPeopleImage, figure => figure.Play());
        yield return Cue.Chat("10164");
        yield return March();
        yield return Cut(m_stalematesPeople, m_superintendentRoomImage.Node);
        yield return Cue.Chat("10165");
        yield return Cut(m_superintendentRoomImage.Node, m_missionInlet.Node);
        yield return Cue.Chat("10166");
        yield return m_shadeImage.Show();

        GameDataManager.LastMission = (int)MissionName.MissionInlet;
        GameDataManager.SaveSetting("CwPassMission", "1");
        m_lastCard.SetActive(true);
        Window_CW.ShowGameOver();
    }

    private Sequence Cut(Node from, Node to) => this.Sequence()
        .AppendFade(m_shadeImage, 1)
        .AppendCallback(() =>
        {
            from.SetActive(false);
            to.SetActive(true);
        })
        .AppendFade(m_shadeImage, 0);

    private Sequence March() => this.Sequence()
        .AppendInterval(PauseSeconds + PauseSeconds)
        .Insert(PauseSeconds, m_weaponPoliceImage.Node.TweenLocalMoveX(GuardsEndX, MarchSeconds))
        .Insert(PauseSeconds, m_weaponPrisonerImage.Node.TweenLocalMoveX(PrisonersEndX, MarchSeconds));

    private void BeginRecor()
    {
        m_recordImage.Node.SetActive(true);
        var (first, second) = (m_recordWaveformImage[0].Node, m_recordWaveformImage[1].Node);
        recorSeq = this.Sequence()
            .Append(first.TweenLocalMoveX(-first.Size.X, WaveSeconds).SetEase(Ease.Linear))
            .Join(second.TweenLocalMoveX(0, WaveSeconds).SetEase(Ease.Linear))
            .SetLoops(-1);
    }
}
