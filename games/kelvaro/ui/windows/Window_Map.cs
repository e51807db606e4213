namespace kelvaro;

/// <summary>The map of the scene pairs: it lights the pair the player is in, and its tai-chi swaps a scene for its twin.</summary>
public sealed class Window_Map : TemplateWindow<WindowName>
{
    private const float TurnSeconds = 0.5f;
    private const string MapRoomChat = "60";
    private const int FirstName = 200;

    /// <summary>A plate for each pair, in the order of the scene numbers halved.</summary>
    public Image[] m_NamesBg = [];

    public Text[] m_Names = [];

    /// <summary>A plate's plain look and its lit look.</summary>
    public Sprite[] m_NameSprites = [];

    [Required] public Node m_TaiChiTrans = null!;

    public override void Open()
    {
        base.Open();
        var current = MissionManager.Instance.m_MissionNow is { } scene ? (int)scene.m_MissionName / 2 : -1;
        foreach (var (index, plate) in m_NamesBg.Index())
        {
            var lit = index == current;
            plate.Sprite = m_NameSprites.ElementAtOrDefault(lit ? 1 : 0);
            m_Names[index].SetText(FirstName + index);
            m_Names[index].Color = lit ? Color.White : Color.Black;
        }
    }

    public void Btn_Exchange()
    {
        SoundManager.Instance.PlayEffect(SoundName.effect_button);
        if (MissionManager.Instance.m_MissionNow is not { } scene)
        {
            return;
        }

        if (scene.m_MissionName == MissionName.Mission11)
        {
            Window_Chat.StartChat(MapRoomChat, save: false);
            return;
        }

        UIRoot.Instance.BlockInput(true);
        m_TaiChiTrans.TweenRotate(-360, TurnSeconds, RotateMode.Added)
            .OnComplete(() => GameManager.Instance.GoTo(TwinOf(scene.m_MissionName), save: true, Node));
    }

    /// <summary>The scene of the other world at the same place.</summary>
    public static MissionName TwinOf(MissionName scene) => (MissionName)((int)scene ^ 1);
}
