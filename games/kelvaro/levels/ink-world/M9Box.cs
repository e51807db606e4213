namespace kelvaro;

/// <summary>
/// The candy box on the painted hall's right altar: five wheels of tail feathers open its lid, and under the lid 48
/// candies of twelve kinds are cleared in pairs; the last pair frees the parts of the second torn painting.
/// </summary>
public sealed class M9Box : LockBase
{
    private const string WheelsKey = "OpenM9Box1";
    private const int WheelsStep = 111;
    private const int WheelPositions = 5;
    private const float WheelSpacing = 80;
    private const float WheelBottom = -400;
    private const float SlideSeconds = 0.1f;
    private const int Removed = -1;
    private const int None = -1;
    private static readonly Color Selected = new(0.5f, 0.5f, 0.5f, 1);

    /// <summary>The wheels' strips.</summary>
    public Node[] m_VerticalTrans = [];

    public string m_Key = "11221";

    /// <summary>The candies' buttons.</summary>
    public Image[] m_CandyImages = [];

    /// <summary>The picture of each kind.</summary>
    public Sprite[] m_CandySprites = [];

    /// <summary>The parts of the painting under the candies.</summary>
    public Image[] m_PaintParts = [];

    /// <summary>The lid over the candies, and the candy game's skip.</summary>
    [Required] public Node m_CloseGo = null!, m_SkipGo = null!;

    public int[] m_MyKey { get; } = new int[5];

    public int[] m_CandyKeys { get; private set; } = [];

    public int m_NowSelectIndex { get; private set; } = None;

    private static GameDataManager Data => GameDataManager.Instance;

    public override void CloseInit()
    {
        base.CloseInit();
        if (Data.GetOpreationData(WheelsKey))
        {
            OpenLid();
        }

        Deal();
    }

    public override void OpenInit()
    {
        base.OpenInit();
        m_CloseGo.SetActive(false);
        Array.ForEach(m_PaintParts, part => part.RaycastTarget = true);
        Array.ForEach(m_CandyImages, candy => candy.InVisiable(RaycastTarget: false));
    }

    public void Btn_ItemClick(int wheel)
    {
        m_MyKey[wheel] = (m_MyKey[wheel] + 1) % WheelPositions;
        m_VerticalTrans[wheel].TweenAnchoredMoveY((m_MyKey[wheel] * WheelSpacing) + WheelBottom, SlideSeconds);
        SoundManager.Instance.PlayEffect(SoundName.effect_beaddown);
        if (CodeEntry.Digits(m_MyKey) != m_Key || Data.GetOpreationData(WheelsKey))
        {
            return;
        }

        Data.StepNow = WheelsStep;
        Window_Bag.GetWindow().DeleteItem("M2Bird");
        Data.SaveOperationData(WheelsKey);
        SoundManager.Instance.PlayEffect(SoundName.effect_opendoor);
        OpenLid();
    }

    public void Btn_CandyClick(int candy)
    {
        if (m_CandyKeys[candy] == Removed)
        {
            return;
        }

        SoundManager.Instance.PlayEffect(SoundName.effect_movechess);
        if (m_NowSelectIndex == None)
        {
            Select(candy);
        }
        else if (m_NowSelectIndex == candy)
        {
            m_CandyImages[candy].Color = Color.White;
            m_NowSelectIndex = None;
        }
        else if (m_CandyKeys[candy] == m_CandyKeys[m_NowSelectIndex])
        {
            Clear(m_NowSelectIndex);
            Clear(candy);
            m_NowSelectIndex = None;
            if (Array.TrueForAll(m_CandyKeys, kind => kind == Removed))
            {
                LockOpen();
            }
        }
        else
        {
            m_CandyImages[m_NowSelectIndex].Color = Color.White;
            Select(candy);
        }
    }

    public override void LockOpen()
    {
        base.LockOpen();
        Array.ForEach(m_CandyImages, candy => candy.InVisiable(RaycastTarget: false));
        Array.ForEach(m_PaintParts, part => part.RaycastTarget = true);
        SoundManager.Instance.PlayEffect(SoundName.effect_opendoor);
    }

    /// <summary>Deals the twelve kinds, four of each, at random over the candies.</summary>
    private void Deal()
    {
        var pool = Enumerable.Range(0, m_CandyImages.Length).Select(index => index % m_CandySprites.Length).ToList();
        m_CandyKeys = new int[m_CandyImages.Length];
        for (var place = 0; place < m_CandyImages.Length; place++)
        {
            var drawn = Dice.Range(0, pool.Count);
            m_CandyKeys[place] = pool[drawn];
            pool.RemoveAt(drawn);
            m_CandyImages[place].Sprite = m_CandySprites[m_CandyKeys[place]];
        }
    }

    private void OpenLid()
    {
        m_CloseGo.SetActive(false);
        m_SkipGo.SetActive(true);
    }

    private void Select(int candy)
    {
        m_NowSelectIndex = candy;
        m_CandyImages[candy].Color = Selected;
    }

    private void Clear(int candy)
    {
        m_CandyKeys[candy] = Removed;
        m_CandyImages[candy].Color = Color.White;
        m_CandyImages[candy].Hide(RaycastTarget: false);
    }
}
