namespace Game02;

/// <summary>
/// Plays a paragraph. A new speaker takes the side that the last one did not; Leo, when newly placed, always stands left.
/// What waits for a paragraph's end is kept for the whole game, not for one window.
/// </summary>
public sealed class Window_Chat : DialogueWindow<WindowName>
{
    private const int Leo = 0;

    /// <summary>Each speaker's name id and portrait, by speaker number.</summary>
    private static readonly (string Name, string Portrait)[] Speakers =
    [
        ("1131", "PCMBoy"),
        ("1132", "SoldierA"),
        ("1133", "SoldierB"),
        ("1134", "Headquarters"),
        ("1135", "Caleb"),
        ("1136", "PCMNicholas"),
        ("1130", "PCMGirl"),
    ];

    private readonly string[] _sideNames = ["", ""];
    private int m_LastSide;
    private (Vector2 Band, Vector2 Veil)? _restingPlaces;

    protected override Vector2 ScreenSize => UIRoot.Instance.m_FullScreenSize;

    private static Waiting Calls => World.Current.State<Waiting>();

    /// <summary>Starts a paragraph unless it was watched in this level or does not exist.</summary>
    public static bool ChargeStartChat([Names(ContentKind.Paragraph)] string id, bool save) => Start(id, save, null);

    /// <summary>As <see cref="ChargeStartChat(string, bool)"/>, over a picture of its own in full colour.</summary>
    public static bool ChargeStartChat([Names(ContentKind.Paragraph)] string id, Sprite? backdrop, bool save) =>
        Start(id, save, backdrop);

    /// <summary>
    /// Adds a step to run once the dialogue closes. Right after a refused start there is no dialogue to wait for, so the
    /// step runs at once.
    /// </summary>
    public static void SetFinishCallBack(Action action)
    {
        if (Calls.RefusedAt == Time.Frame)
        {
            Calls.RefusedAt = -1;
            action();
            return;
        }

        Calls.Finished += action;
    }

    /// <summary>Adds a step that runs, instead of closing, at the tap after the last line.</summary>
    public static void SetChatFinishCallBack(Action action) => Calls.ChatFinished += action;

    protected override bool HoldsAfterLastLine()
    {
        if (Calls.ChatFinished is not { } step)
        {
            return false;
        }

        Calls.ChatFinished = null;
        step();
        return true;
    }

    // Taken and cleared before running, so that a step may chain another.
    protected override void Finished()
    {
        var steps = Calls.Finished;
        Calls.Finished = null;
        steps?.Invoke();
    }

    protected override ChatRolelData? LineOf(string id)
    {
        var speaker = Math.Clamp(GameDataManager.m_ChatManDic.GetValueOrDefault(id), 0, Speakers.Length - 1);
        var (nameId, portrait) = Speakers[speaker];
        return new ChatRolelData(TextOf(id), portrait, SideOf(nameId, speaker), nameId);
    }

    protected override Sprite? PortraitOf(string imageId) => Bundles.LoadSprite(imageId);

    protected override string TextOf(string id) => LanguageManager.Instance.GetText(id);

    protected override void ShakeScreen()
    {
    }

    protected override ITemplateBag OpenBag() => Window_Bag.OpenWindow();

    private static bool Start(string id, bool save, Sprite? backdrop)
    {
        if (GameDataManager.GetWatchChat(id) || !GameDataManager.m_ChatParagraphDic.TryGetValue(id, out var lines))
        {
            Calls.RefusedAt = Time.Frame;
            return false;
        }

        Calls.RefusedAt = -1;
        var window = WindowManager.Instance.OpenWindow<Window_Chat>(WindowName.Window_Chat);
        window.Begin(new Paragraph { ID = id, ChatIDS = lines }, save, backdrop);
        return true;
    }

    /// <summary>
    /// Lifts the text band and the speakers by so many units, for a paragraph that speaks of something that they would hide;
    /// the veil stays over the whole screen. The next paragraph starts in its usual place.
    /// </summary>
    public void Lift(float units)
    {
        var (band, veil) = _restingPlaces ??= (Node.AnchoredPosition, m_MaskImage.Node.AnchoredPosition);
        var lift = new Vector2(0, units);
        Node.AnchoredPosition = band + lift;
        m_MaskImage.Node.AnchoredPosition = veil - lift;
    }

    private void Begin(Paragraph paragraph, bool save, Sprite? backdrop)
    {
        Lift(0);
        _sideNames[0] = _sideNames[1] = "";
        m_LastSide = 0;
        StartChat(paragraph, save, backdrop ?? m_DefaultMaskSprite, backdrop == null ? Dimmed : Color.White);
    }

    private int SideOf(string nameId, int speaker)
    {
        var shown = Array.IndexOf(_sideNames, nameId);
        if (shown >= 0)
        {
            return shown;
        }

        if (speaker == Leo)
        {
            m_LastSide = 1;
        }

        m_LastSide = (m_LastSide + 1) % 2;
        _sideNames[m_LastSide] = nameId;
        return m_LastSide;
    }

    private sealed class Paragraph : ParagraphRow;

    private sealed class Waiting
    {
        public Action? Finished { get; set; }

        public Action? ChatFinished { get; set; }

        public long RefusedAt { get; set; } = -1;
    }
}
