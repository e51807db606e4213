namespace GRV;

/// <summary>The camera's jumbled picture. Each trigger is a tile with the children "chunkImage" and "shadowImage".</summary>
public sealed class M4VidiconPuzzleLock : LockBase
{
    private const int AnyPiece = 0;
    private const int ShadeAlpha = 150;

    /// <summary>The pieces, in the order in which the tiles first show them.</summary>
    public Sprite[] m_Sprites = [];

    /// <summary>The piece that each tile must show, and optionally a second answer. 0 accepts any, and ends up clear.</summary>
    public int[] m_Key = [], m_Key2 = [];

    private int[] m_MyKey = [];
    private int chooseIndex = Picking.None;

    public static bool Matches(int[] pieces, int[] answer) =>
        pieces.Length == answer.Length && pieces.Zip(answer).All(tile => tile.Second == AnyPiece || tile.Second == tile.First);

    public override void OpenInit()
    {
        foreach (var (tile, piece) in m_Triggers.Zip(m_Key))
        {
            tile.Sprite = m_Sprites[piece];
        }

        ShowAnswer();
        base.OpenInit();
    }

    public override void CloseInit()
    {
        initKey();
        base.CloseInit();
    }

    public override void LockOpen()
    {
        ShowAnswer();
        base.LockOpen();
    }

    public override void LockReset() => initKey();

    public override void Btn_TriggerClick(int index)
    {
        SoundManager.PlayClick();
        Picking.PickOrSwap(ref chooseIndex, index, m_MyKey);
        ShowTiles();
        if (Matches(m_MyKey, m_Key) || Matches(m_MyKey, m_Key2))
        {
            LockOpen();
        }
    }

    public void initKey() => Arrange(Enumerable.Range(0, m_Key.Length));

    private void Arrange(IEnumerable<int> pieces)
    {
        m_MyKey = [.. pieces];
        chooseIndex = Picking.None;
        ShowTiles();
    }

    private void ShowAnswer()
    {
        Arrange(m_Key);
        foreach (var (tile, piece) in m_Key.Index())
        {
            Part(tile, "chunkImage").Alpha = piece == AnyPiece ? 0 : 1;
        }
    }

    private void ShowTiles()
    {
        foreach (var (tile, piece) in m_MyKey.Index())
        {
            Part(tile, "chunkImage").Sprite = m_Sprites[piece];
            Part(tile, "shadowImage").SetAlpha(tile == chooseIndex ? ShadeAlpha : 0);
        }
    }

    private Image Part(int tile, string name) => m_Triggers[tile].Node.Find(name)!.Require<Image>();
}
