namespace kelvaro;

/// <summary>
/// The stone table of the painted yard: ten stones, four black and six white, swapped into the lanterns' pattern; the
/// yin-yang disc then turns and drops the paper sword.
/// </summary>
public sealed class Pop7_Table : LockBase
{
    private const int SolvedStep = 13;
    private const int BlackStones = 4;
    private const float DiscTurn = 450;
    private const float DiscTurnSeconds = 2;
    private const float RestingTurn = 90;
    private const float SwordDropY = -80;
    private const float SwordDropSeconds = 0.1f;

    /// <summary>The stones, in the order of their slots.</summary>
    public Image[] m_ChessItems = [];

    [Required] public Image m_TaiChiImage = null!;

    /// <summary>The sword that the disc drops; it takes taps once it lies on the table.</summary>
    [Required] public Image m_SwordImage = null!;

    /// <summary>The stones as the yard shows them on the table, before and after.</summary>
    public Image? m_RoomStonesImage, m_RoomSolvedImage;

    public string m_key = "1110010101";

    public ChessItem[] m_Chesses { get; private set; } = [];

    public int[] m_myKey { get; private set; } = [];

    public ChessItem? m_NowSelect { get; set; }

    public Node m_TaiChiTrans => m_TaiChiImage.Node;

    public Node m_SwordTrans => m_SwordImage.Node;

    public override void CloseInit()
    {
        base.CloseInit();
        m_Chesses = [.. m_ChessItems.Select(image => image.Node.GetOrAddComponent<ChessItem>())];
        m_myKey = new int[m_Chesses.Length];
        foreach (var (slot, stone) in m_Chesses.Index())
        {
            m_myKey[slot] = slot < BlackStones ? 0 : 1;
            stone.Init(this, m_myKey[slot], slot);
            stone.m_image.RaycastTarget = true;
        }
    }

    public override void OpenInit()
    {
        base.OpenInit();
        Array.ForEach(m_ChessItems, stone => stone.RaycastTarget = false);
        LayInPattern();
        ShowSolvedInRoom();
        if (GameDataManager.Instance.GetOpreationData("GetM7Sword"))
        {
            return;
        }

        m_TaiChiImage.Visiable();
        m_TaiChiTrans.Rotation += RestingTurn;
        m_SwordTrans.AnchoredPosition = new Vector2(0, SwordDropY);
        m_SwordImage.Visiable(RaycastTarget: true);
    }

    public void Exchange(ChessItem first, ChessItem second)
    {
        SoundManager.Instance.PlayEffect(SoundName.effect_movechess);
        m_myKey[first.m_Index] = second.m_Value;
        m_myKey[second.m_Index] = first.m_Value;
        (first.m_Index, second.m_Index) = (second.m_Index, first.m_Index);
        first.Node.LocalPosition = second.m_RegionPos;
        second.Node.LocalPosition = first.m_RegionPos;
        (first.m_RegionPos, second.m_RegionPos) = (second.m_RegionPos, first.m_RegionPos);
        if (CodeEntry.Digits(m_myKey) == m_key)
        {
            LockOpen();
        }
    }

    public override void LockOpen()
    {
        base.LockOpen();
        GameDataManager.Instance.StepNow = SolvedStep;
        Array.ForEach(m_ChessItems, stone => stone.RaycastTarget = false);
        ShowSolvedInRoom();
        m_TaiChiImage.Show();
        m_TaiChiTrans.TweenRotate(DiscTurn, DiscTurnSeconds, RotateMode.Added).OnComplete(() =>
        {
            m_SwordTrans.TweenAnchoredMoveY(SwordDropY, SwordDropSeconds);
            m_SwordImage.Visiable(RaycastTarget: true);
            SoundManager.Instance.PlayEffect(SoundName.effect_sworddown);
        });
    }

    /// <summary>
    /// The solved table shows its stones as they were left, in the lanterns' pattern: black stones in the slots that
    /// read 0, white in the rest, each in a socket of the template's order.
    /// </summary>
    private void LayInPattern()
    {
        var sockets = m_ChessItems.Select(stone => stone.Node.LocalPosition).ToArray();
        var black = m_ChessItems.Take(BlackStones).GetEnumerator();
        var white = m_ChessItems.Skip(BlackStones).GetEnumerator();
        foreach (var (slot, colour) in m_key.Index())
        {
            var stones = colour == '0' ? black : white;
            if (stones.MoveNext())
            {
                stones.Current.Node.LocalPosition = sockets[slot];
            }
        }
    }

    private void ShowSolvedInRoom()
    {
        m_RoomStonesImage?.InVisiable();
        m_RoomSolvedImage?.Visiable();
    }
}
