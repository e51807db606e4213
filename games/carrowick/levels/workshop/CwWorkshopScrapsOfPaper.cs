namespace Carrowick;

/// <summary>A strip whose runs of one colour are dyed whole. The triggers are its segments.</summary>
public sealed class CwWorkshopScrapsOfPaper : LockBase
{
    private const int NoPen = -1;
    private const float ChosenScale = 1.2f;

    /// <summary>The pattern that gives the green paper.</summary>
    public int[] m_Key1 = [];

    /// <summary>The pattern that gives the yellow paper.</summary>
    public int[] m_Key2 = [];

    /// <summary>The pattern that gives the red paper.</summary>
    public int[] m_Key3 = [];

    /// <summary>The colours at the start.</summary>
    public int[] m_MyKey = [];

    /// <summary>The pens.</summary>
    public Image[] m_penColor = [];

    /// <summary>An end segment, by colour.</summary>
    public Sprite[] m_firstColorSprite = [];

    /// <summary>A middle segment, by colour.</summary>
    public Sprite[] m_colorSprite = [];

    private int[] _colors = [];
    private int m_chooseIndex = NoPen;
    private int m_keyIndex;

    private int[][] Patterns => [m_Key1, m_Key2, m_Key3];

    private string MatchKey => m_OpreationName + "keyIndex";

    public override void CloseInit()
    {
        LockReset();
        base.CloseInit();
    }

    public override void OpenInit()
    {
        m_keyIndex = GameDataManager.GetMissionData(MatchKey, 0);
        ShowMatch();
        base.OpenInit();
    }

    /// <summary>Runs only ever merge, so without this a wrong stroke could not be undone.</summary>
    public override void LockReset() => Show([.. m_MyKey]);

    public override void LockOpen()
    {
        ShowMatch();
        base.LockOpen();
        m_Bag.Give(m_keyIndex switch
        {
            0 => "Carrowick_Workshop_FingerprintPaperGreen",
            1 => "Carrowick_Workshop_FingerprintPaperYellow",
            _ => "Carrowick_Workshop_FingerprintPaperRed",
        });
    }

    public void SetColorPen(int index)
    {
        m_penColor.ElementAtOrDefault(m_chooseIndex)?.Node.LocalScale = Vector2.One;
        if (index != m_chooseIndex)
        {
            m_chooseIndex = index;
            m_penColor[index].Node.LocalScale = new Vector2(ChosenScale);
        }
    }

    public override void Btn_TriggerClick(int index)
    {
        if (m_LockOpend)
        {
            return;
        }

        PlayTouchSound();
        if (m_chooseIndex != NoPen)
        {
            DyeRun(index);
            Judge();
        }
    }

    private void DyeRun(int segment)
    {
        var old = _colors[segment];
        var first = Array.FindLastIndex(_colors, segment, color => color != old) + 1;
        var length = _colors.Skip(first).TakeWhile(color => color == old).Count();
        Array.Fill(_colors, m_chooseIndex, first, length);
        Show(_colors);
    }

    private void Judge()
    {
        var match = Array.FindIndex(Patterns, pattern => pattern.SequenceEqual(_colors));
        if (match >= 0)
        {
            m_keyIndex = match;
            GameDataManager.SaveMissionData(MatchKey, match);
            LockOpen();
        }
    }

    private void ShowMatch() => Show(Patterns.ElementAtOrDefault(m_keyIndex) ?? m_Key1);

    private void Show(int[] colors)
    {
        _colors = colors;
        foreach (var (segment, color) in colors.Index())
        {
            var isEnd = segment == 0 || segment == m_Triggers.Length - 1;
            m_Triggers[segment].Sprite = (isEnd ? m_firstColorSprite : m_colorSprite)[color];
        }
    }
}
