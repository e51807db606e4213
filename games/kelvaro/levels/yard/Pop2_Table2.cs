namespace kelvaro;

/// <summary>
/// The stone board on the yard's millstone: two squares, one for a black stone and one for a white. Black on the left and
/// white on the right lift the board's lid on a folded paper.
/// </summary>
public sealed class Pop2_Table2 : PopBase
{
    private const int Empty = -1;
    private const int Black = 1;
    private const string SquareKey = "SetM2Table2Chess";
    private const string OpenKey = "OpenM2Table2";
    private const string PaperKey = "GetM2Table2Paper";
    private const int BlackPlacedStep = 63;
    private const int PaperStep = 68;

    /// <summary>The stone on each square.</summary>
    public Image[] m_ChessImages = [];

    /// <summary>The stones' pictures: white, then black.</summary>
    public Sprite[] m_ChessSprites = [];

    /// <summary>The paper under the lid.</summary>
    [Required] public Image m_PaperImage = null!;

    /// <summary>The board's face, which says what its carvings mean until the lid lifts.</summary>
    [Required] public Image m_FloatingTrigger = null!;

    /// <summary>The two stones as the yard shows them lying on the board, once it is open.</summary>
    public Image? m_RoomStones;

    /// <summary>The stones by value: white 0, black 1.</summary>
    [Names(ContentKind.GivenItem)]
    public string[] m_ItemNemas { get; } = ["M3WhiteChess", "M3BlackChess"];

    /// <summary>The stone on each square, -1 for none.</summary>
    public int[] m_MyKey { get; } = [Empty, Empty];

    /// <summary>Black on square 0, white on square 1.</summary>
    public string m_Key = "10";

    public Window_Bag m_Bag { get; private set; } = null!;

    private static GameDataManager Data => GameDataManager.Instance;

    public override void Init(params string[] parameters)
    {
        base.Init(parameters);
        m_Bag = Window_Bag.GetWindow();
        for (var square = 0; square < m_MyKey.Length; square++)
        {
            m_MyKey[square] = Data.GetMissionData(SquareKey + square, Empty);
            if (m_MyKey[square] != Empty)
            {
                m_ChessImages[square].Sprite = m_ChessSprites[m_MyKey[square]];
                m_ChessImages[square].Visiable();
            }
        }

        if (Data.GetOpreationData(OpenKey))
        {
            Disarm();
            if (!Data.GetOpreationData(PaperKey))
            {
                m_PaperImage.Visiable(RaycastTarget: true);
            }
        }
    }

    /// <summary>Takes the stone back from a square, or sets the selected one on it.</summary>
    public void Btn_SetChess(int square)
    {
        if (m_MyKey[square] != Empty)
        {
            TakeBack(square);
            return;
        }

        var value = Array.FindIndex(m_ItemNemas, m_Bag.IsSelect);
        if (value < 0)
        {
            return;
        }

        if (value == Black && square == 0)
        {
            Data.StepNow = BlackPlacedStep;
        }

        m_ChessImages[square].Sprite = m_ChessSprites[value];
        m_MyKey[square] = value;
        Data.SaveMissionData(SquareKey + square, value);
        SoundManager.Instance.PlayEffect(SoundName.effect_movechess);
        m_ChessImages[square].Show();
        m_Bag.UseItem(destroy: true);
        Charge();
    }

    public void Btn_GetPaper()
    {
        if (!Data.GetItemInfo("M2Table2Paper", out var info))
        {
            return;
        }

        m_Bag.GetItem(info, floating: true, save: true);
        Data.StepNow = PaperStep;
        Data.SaveOperationData(PaperKey);
        m_PaperImage.Hide(RaycastTarget: false);
    }

    private void TakeBack(int square)
    {
        if (!Data.GetItemInfo(m_ItemNemas[m_MyKey[square]], out var info))
        {
            return;
        }

        SoundManager.Instance.PlayEffect(SoundName.effect_movechess);
        m_Bag.GetItem(info, floating: true, save: true);
        Data.SaveMissionData(SquareKey + square, Empty);
        m_MyKey[square] = Empty;
        m_ChessImages[square].Hide();
    }

    /// <summary>The right pair opens the board; a full wrong one rattles the stones.</summary>
    private void Charge()
    {
        if (string.Concat(m_MyKey) == m_Key)
        {
            Disarm();
            Data.SaveOperationData(OpenKey);
            SoundManager.Instance.PlayEffect(SoundName.effect_opendoor);
            m_PaperImage.Visiable(RaycastTarget: true);
        }
        else if (!m_MyKey.Contains(Empty))
        {
            SoundManager.Instance.PlayEffect(SoundName.effect_beattacked);
            foreach (var stone in m_ChessImages)
            {
                Tweens.Complete(stone.Node);
                stone.Node.TweenShakePosition(new Vector2(8, 0), 0.4f, vibrato: 20, randomness: 0);
            }
        }
    }

    private void Disarm()
    {
        if (m_RoomStones != null)
        {
            m_RoomStones.Visiable();
        }

        foreach (var square in m_ChessImages)
        {
            square.RaycastTarget = false;
        }

        m_FloatingTrigger.RaycastTarget = false;
    }
}
