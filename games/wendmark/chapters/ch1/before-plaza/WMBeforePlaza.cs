namespace Wendmark;

/// <summary>The square before the plaza, with its padlocked gate and the balloon gallery. Its gate ends the first part.</summary>
public sealed class WMBeforePlaza : MissionBase
{
    private const string Arrival = "S10013";
    private const string KeyFetched = "WMUseFightBalloonIronRodString";
    private const string NotThrough = "S10054";
    private const string PartOver = "P1Over";

    // The room's stall is the close-up's wall drawn small: its centre, and how far a close-up unit goes there.
    private static readonly Vector2 StallCentre = new(-368, -66.4f);
    private static readonly Vector2 StallScale = new(0.3f, 0.27f);

    /// <summary>The gallery, whose balloons and key the room's stall shows as they are.</summary>
    public WMFightBalloon? m_gallery;

    /// <summary>The stall's balloons, in the gallery's order.</summary>
    public Image[] m_stallBalloons = [];

    public Image? m_stallKey;

    public override void Open()
    {
        base.Open();
        Running.StartChat(Arrival, save: true);
    }

    // Pops, the skip's fades and the key's fall show across the square as they happen.
    protected override void OnUpdate()
    {
        if (m_gallery == null)
        {
            return;
        }

        foreach (var (index, balloon) in m_stallBalloons.Index())
        {
            balloon.Alpha = m_gallery.m_balloonImage.ElementAtOrDefault(index)?.Alpha ?? 0;
        }

        if (m_stallKey != null && m_gallery.m_keyImage is { } key)
        {
            m_stallKey.Node.SetActive(key.Node.ActiveSelf);
            m_stallKey.Node.AnchoredPosition = StallCentre + key.Node.AnchoredPosition * StallScale;
        }
    }

    /// <summary>Into the plaza only with the gallery's key fetched: the first part ends, and the bag is emptied.</summary>
    public override void Btn_OnClickOpenMission([Names(ContentKind.Template)] string missionName)
    {
        if (missionName == nameof(MissionName.WMPlaza))
        {
            if (!GameDataManager.GetOpreationData(KeyFetched))
            {
                Running.StartChat(NotThrough, save: false);
                return;
            }

            EndPartOne();
        }

        base.Btn_OnClickOpenMission(missionName);
    }

    /// <summary>A developer's way into the plaza, ending the first part without the gallery's key.</summary>
    public void ButtonTest()
    {
        EndPartOne();
        base.Btn_OnClickOpenMission(nameof(MissionName.WMPlaza));
    }

    private static void EndPartOne()
    {
        GameDataManager.SaveOperationData(PartOver);
        GameDataManager.SaveOverForChapter(PartOver);
        SoundManager.Instance.PlayBGM(SoundName.p2Bg);
        GameManager.LeaveBagBehind();
    }
}
