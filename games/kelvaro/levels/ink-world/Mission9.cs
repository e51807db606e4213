namespace kelvaro;

/// <summary>
/// The hall of the painted world: its inner door is sealed by two masks; behind it a painting of the yard takes the
/// player home.
/// </summary>
public sealed class Mission9 : InkWorldMission
{
    private const float FadeSeconds = 1;
    private const float PaintingChatDelay = 2;

    /// <summary>The shut door.</summary>
    public Image[] m_DoorCloseImages = [];

    /// <summary>The masks seen on the door: 0 the left one, 1 the right.</summary>
    public Image[] m_DoorMaskImages = [];

    /// <summary>The tap that opens the door's close-up.</summary>
    [Required] public Image m_DoorCloseTrigger = null!;

    /// <summary>The painting behind the door; the second part takes the taps.</summary>
    [Required] public Image m_PaintImage = null!, m_Paint2Image = null!;

    protected override (float Alpha, float Seconds)? LightPulse => (0.5f, 3);

    protected override (float Alpha, float Seconds)? CandlePulse => (0.5f, 3);

    public override void Init(MissionName name)
    {
        base.Init(name);
        // The door's close-up restores only its own look; the scene keeps the opened door open.
        if (Data.GetOpreationData("OpenM9Door"))
        {
            Array.ForEach(m_DoorCloseImages, image => image.InVisiable(RaycastTarget: false));
            Array.ForEach(m_DoorMaskImages, image => image.InVisiable());
            m_DoorCloseTrigger.Node.SetActive(false);
        }
    }

    /// <summary>The hall's story, one rule a frame.</summary>
    public override void ChargeChat()
    {
        if (Window_Chat.StartChat("14", save: true) || !Data.GetOpreationData("OpenM9Door"))
        {
            return;
        }

        m_Paint2Image.Visiable(RaycastTarget: true);
        m_PaintImage.Visiable();
        if (!Data.GetOpreationData("WatchChat15"))
        {
            m_ChargeChat = false;
            CoroutineManager.Instance.DelayStart(PaintingChatDelay, () => Window_Chat.StartChat("15", save: true));
            return;
        }

        if (Data.GetOpreationData("WatchChat16"))
        {
            m_PaintImage.InVisiable();
            m_Paint2Image.InVisiable(RaycastTarget: false);
        }
    }

    /// <summary>The masks and the shut door fade; the painting behind shows.</summary>
    public void OpenDoor()
    {
        Array.ForEach(m_DoorCloseImages, image => image.Hide(RaycastTarget: false));
        foreach (var (index, mask) in m_DoorMaskImages.Index())
        {
            var fade = mask.TweenAlpha(0, FadeSeconds);
            if (index == m_DoorMaskImages.Length - 1)
            {
                fade.OnComplete(() => m_DoorCloseTrigger.Node.SetActive(false));
            }
        }

        m_Paint2Image.Visiable(RaycastTarget: true);
        m_PaintImage.Visiable();
    }

    public void Btn_PaintClick() =>
        Window_Chat.StartChat("16", save: true, () => GameManager.Instance.GoTo(MissionName.Mission2, save: true));

    /// <summary>Grandfather's letter from the drawer under the zither.</summary>
    [CalledByName]
    public void ReadM9Letter() => Window_Chat.StartChat("48", save: true);
}
