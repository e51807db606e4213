namespace Carrowick;

/// <summary>Three patterns to sew, a stitch from dot to dot at a time. The triggers are the dots.</summary>
public sealed class CwWorkshopSewingMachineLock : LockBase
{
    private const int NoDot = -1;
    private const int WrongSprite = 0;
    private const int RightSprite = 2;
    private const float HandSeconds = 0.2f;
    private const float AdmiringSeconds = 1;

    /// <summary>The needle, which follows the taps.</summary>
    [Required] public Image m_hendImage = null!;

    /// <summary>The thickness of a stitch.</summary>
    public float lineWidth = 4;

    /// <summary>The first pattern: for each stitch, the labels of its two dots.</summary>
    public string[] m_Key1 = [];

    /// <summary>The second pattern.</summary>
    public string[] m_Key2 = [];

    /// <summary>The third pattern.</summary>
    public string[] m_Key3 = [];

    /// <summary>Holds the stitches.</summary>
    [Required] public Node m_dotObject = null!;

    /// <summary>Copied for every stitch.</summary>
    [Required] public Image m_drawLineImage = null!;

    /// <summary>One character for each dot.</summary>
    public string[] m_dotKey = [];

    /// <summary>The thread: wrong first, right third.</summary>
    public Sprite[] m_lineSprite = [];

    /// <summary>Lit for each finished pattern.</summary>
    public Image[] m_iconImage = [];

    // The right stitches of each pattern, each in the place of the stitch it matched; "" where none is yet.
    private string[] m_MyKey1 = [];
    private string[] m_MyKey2 = [];
    private string[] m_MyKey3 = [];

    private readonly List<Image> m_lineList = [];
    private int m_chooseIndex = NoDot;
    private int m_drawIndex;
    private int m_keyIndex;
    private bool m_isErrorLine;

    private string[][] Patterns => [m_Key1, m_Key2, m_Key3];

    private string CountKey => m_OpreationName + "m_keyIndex";

    private string[] Sewn => GetMyKeyForIndex(m_keyIndex) ?? [];

    public string[]? GetKeyForIndex(int index) => Patterns.ElementAtOrDefault(index);

    public string[]? GetMyKeyForIndex(int index) => index switch
    {
        0 => m_MyKey1,
        1 => m_MyKey2,
        2 => m_MyKey3,
        _ => null,
    };

    public override void Open()
    {
        base.Open();
        m_keyIndex = Math.Clamp(GameDataManager.GetMissionData(CountKey, 0), 0, Patterns.Length - (IsSolved ? 0 : 1));
        Array.ForEach(m_iconImage[..m_keyIndex], icon => icon.Visiable());
    }

    public override void CloseInit()
    {
        m_MyKey1 = Unsewn(m_Key1);
        m_MyKey2 = Unsewn(m_Key2);
        m_MyKey3 = Unsewn(m_Key3);
        m_isErrorLine = false;
        base.CloseInit();
    }

    public override void LockReset()
    {
        ClearLine(delay: 0);
        m_drawIndex = 0;
        m_isErrorLine = false;
        Array.Fill(Sewn, "");
    }

    public override void Btn_TriggerClick(int index)
    {
        PlayTouchSound();
        m_hendImage.Show();
        m_hendImage.Node.TweenAnchoredMove(PlaceOf(index), HandSeconds);
        if (m_chooseIndex == NoDot)
        {
            m_chooseIndex = index;
            return;
        }

        var stitch = m_dotKey[m_chooseIndex] + m_dotKey[index];
        if (!Sewn.Any(sewn => IsSame(stitch, sewn)))
        {
            Sew(stitch, PlaceOf(m_chooseIndex), PlaceOf(index));
            m_chooseIndex = NoDot;
        }

        m_hendImage.Node.SetAsLastSibling();
    }

    private static bool IsSame(string stitch, string other) => stitch.Length == other.Length && stitch.All(other.Contains);

    private static string[] Unsewn(string[] pattern) => [.. pattern.Select(_ => "")];

    private Vector2 PlaceOf(int dot) => m_Triggers[dot].Node.AnchoredPosition;

    private void Sew(string stitch, Vector2 from, Vector2 to)
    {
        var pattern = Patterns[m_keyIndex];
        var matched = Array.FindIndex(pattern, wanted => IsSame(stitch, wanted));
        DrawLine(from, to, m_lineSprite[matched >= 0 ? RightSprite : WrongSprite]);
        if (matched < 0)
        {
            m_isErrorLine = true;
            m_drawIndex = 0;
            Window_Chat.ChargeStartChatNoSave("10184", LockReset);
            return;
        }

        Sewn[matched] = stitch;
        if (++m_drawIndex == pattern.Length && !m_isErrorLine)
        {
            FinishPattern();
        }
    }

    private void FinishPattern()
    {
        m_iconImage[m_keyIndex++].Show();
        GameDataManager.SaveMissionData(CountKey, m_keyIndex);
        m_drawIndex = 0;
        if (m_keyIndex == Patterns.Length)
        {
            LockOpen();
        }
        else
        {
            ClearLine(AdmiringSeconds);
        }
    }

    private void DrawLine(Vector2 from, Vector2 to, Sprite thread)
    {
        var line = m_drawLineImage.Node.Clone(m_dotObject).Require<Image>();
        line.Node.Span(from, to, lineWidth);
        line.Sprite = thread;
        line.Show();
        m_lineList.Add(line);
    }

    /// <summary>Removes the stitches that are there now; one sewn during the delay belongs to the next pattern.</summary>
    private void ClearLine(float delay)
    {
        var lines = m_lineList.ToList();
        m_lineList.Clear();
        CoroutineManager.Instance.DelayStart(delay, () => lines.ForEach(line => line.Node.Destroy()));
    }
}
