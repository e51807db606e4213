namespace Game02;

/// <summary>Level 6, the music room and the garage: its fountain plays in bursts for as long as the level is open.</summary>
public sealed class Mission6 : MissionBase
{
    private const float FrameSeconds = 0.3f;
    private const float RestSeconds = 3;
    private const int NextLevel = 6;

    /// <summary>The fountain's spray.</summary>
    [Required] public Image m_fountainImage = null!;

    /// <summary>Its eight frames, from the first jet to the last drops.</summary>
    public Sprite[] m_fountainSprite = [];

    public override void InitOperation()
    {
        base.InitOperation();
        PlayFountain();
    }

    public void Btn_Next()
    {
        GameManager.Instance.GoTo(NextLevel, save: true);
        GameDataManager.SaveOperationData("M6Finish");
        GameDataManager.SaveSetting("Mission1Finish", "6");
    }

    // One burst is a frame every 0.3 s, then the spray is gone for 3 s: 5.4 s a loop.
    private void PlayFountain()
    {
        var spray = m_fountainImage.Node;
        var loop = Tweens.Sequence().SetTarget(this).SetLoops(-1);
        foreach (var frame in m_fountainSprite)
        {
            loop.AppendCallback(() =>
            {
                spray.SetActive(true);
                m_fountainImage.Sprite = frame;
            }).AppendInterval(FrameSeconds);
        }

        loop.AppendCallback(() => spray.SetActive(false)).AppendInterval(RestSeconds);
    }
}
