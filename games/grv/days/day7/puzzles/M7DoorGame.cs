namespace GRV;

/// <summary>
/// Tiles that slide in two columns of six places. The two middle places are a cradle on a gear, which swings them, upside
/// down, from one column to the other. Places are numbered down the left column, then down the right.
/// </summary>
public sealed class M7DoorGame : LockBase
{
    private const int Rows = 6;
    private const int Empty = 0;
    private const float Pitch = 50;
    private const float HalfTurn = 180;
    private const float SlideSeconds = 0.5f;
    private const float TurnSeconds = 0.8f;

    /// <summary>The gem and the moon.</summary>
    public Sprite[] m_Sprites = [];

    /// <summary>The <see cref="GraphRect"/> on each place, or 0: when solved, and at the start.</summary>
    public int[] m_Key = [], m_MyKey = [];

    /// <summary>The tiles.</summary>
    public Image[] m_graphImage = [];

    /// <summary>The gear, drawn with its cradle to the right, and the board, which is centred on it.</summary>
    [Required] public Image m_graphActionImage = null!, m_bgImage = null!;

    /// <summary>From the gear's axle to either column.</summary>
    public float m_ColumnOffset;

    private int[] m_initKey = [];
    private int m_direction;
    private bool m_isGearAction;
    private Tween? _move;

    public enum GraphRect
    {
        GraphRectGem = 1,
        GraphRectMoon,
        GraphRectHandstandGem,
        GraphRectHandstandMoon,
    }

    private float GearAngle => m_direction == 0 ? HalfTurn : 0;

    public override void OpenInit()
    {
        CompleteKey();
        base.OpenInit();
    }

    public override void CloseInit()
    {
        m_initKey = [.. m_MyKey];
        LockReset();
        base.CloseInit();
    }

    public override void LockOpen()
    {
        CompleteKey();
        base.LockOpen();
    }

    public override void LockReset()
    {
        m_direction = 0;
        Arrange(m_initKey);
    }

    public override void Btn_TriggerClick(int index)
    {
        SoundManager.PlayClick();
        if (m_isGearAction)
        {
            return;
        }

        var carried = m_graphImage.Select(Tile).Where(tile => IsMiddle(tile.m_itemIndex)).ToList();
        carried.ForEach(tile => tile.Node.SetParent(m_graphActionImage.Node));
        m_direction = 1 - m_direction;
        m_isGearAction = true;
        RayCastImages(m_graphImage, false);
        _move = m_graphActionImage.Node.TweenRotate(GearAngle, TurnSeconds).OnComplete(() => SetDown(carried));
    }

    /// <summary>
    /// Where the tile on a place slides, a step down or up its column, while the cradle stands in the column
    /// <paramref name="gear"/>; -1 where it cannot.
    /// </summary>
    public static int SlideTarget(int[] layout, int place, bool isDown, int gear)
    {
        var step = isDown ? 1 : -1;
        var target = place + step;
        return (place % Rows) + step is < 0 or >= Rows || IsMissing(target, gear) || layout[target] != Empty ? -1 : target;
    }

    /// <summary>The layout once the gear has swung the cradle's tiles, upside down, into the other column.</summary>
    public static int[] Turned(int[] layout)
    {
        var next = layout.ToArray();
        var carried = Enumerable.Range(0, layout.Length).Where(place => IsMiddle(place) && layout[place] != Empty).ToList();
        carried.ForEach(place => next[place] = Empty);
        carried.ForEach(place => next[(2 * Rows) - 1 - place] = Flipped(layout[place]));
        return next;
    }

    public void GraphSlide(int tile, int place, bool isDown)
    {
        var target = SlideTarget(m_MyKey, place, isDown, m_direction);
        if (target < 0)
        {
            return;
        }

        TakeTouches(false);
        _move = m_graphImage[tile].Node.TweenAnchoredMove(PositionOf(target), SlideSeconds).OnComplete(() =>
        {
            Move(Tile(m_graphImage[tile]), target, m_MyKey[place]);
            TakeTouches(true);
            if (m_MyKey.SequenceEqual(m_Key))
            {
                LockOpen();
            }
        });
    }

    private static M7GraphItem Tile(Image picture) => picture.Node.Require<M7GraphItem>();

    private static bool IsMiddle(int place) => place % Rows is 2 or 3;

    private static bool IsUpsideDown(int value) => value >= (int)GraphRect.GraphRectHandstandGem;

    private static int Flipped(int value) => IsUpsideDown(value) ? value - 2 : value + 2;

    private static bool IsMissing(int place, int gear) => IsMiddle(place) && place / Rows != gear;

    private Vector2 PositionOf(int place) =>
        new(place < Rows ? -m_ColumnOffset : m_ColumnOffset, (((Rows - 1) / 2f) - (place % Rows)) * Pitch);

    private void TakeTouches(bool isOn) => RayCastImages([.. m_graphImage, m_graphActionImage], isOn);

    private void SetDown(List<M7GraphItem> carried)
    {
        m_MyKey = Turned(m_MyKey);
        carried.ForEach(tile => Put(tile, (2 * Rows) - 1 - tile.m_itemIndex));
        m_isGearAction = false;
        TakeTouches(true);
    }

    private void Move(M7GraphItem tile, int place, int value)
    {
        m_MyKey[tile.m_itemIndex] = Empty;
        m_MyKey[place] = value;
        Put(tile, place);
    }

    private void Put(M7GraphItem tile, int place)
    {
        var value = m_MyKey[place];
        tile.m_itemIndex = place;
        tile.Node.SetParent(m_bgImage.Node);
        tile.Node.AnchoredPosition = PositionOf(place);
        tile.Node.Rotation = IsUpsideDown(value) ? HalfTurn : 0;
        tile.Node.Require<Image>().Sprite = m_Sprites[(value - 1) % m_Sprites.Length];
    }

    private void CompleteKey()
    {
        Arrange(m_Key);
        TakeTouches(false);
    }

    private void Arrange(int[] layout)
    {
        _move?.Kill();
        m_isGearAction = false;
        m_MyKey = [.. layout];
        m_graphActionImage.Node.Rotation = GearAngle;
        foreach (var (index, place) in Enumerable.Range(0, layout.Length).Where(place => layout[place] != Empty).Index())
        {
            var tile = Tile(m_graphImage[index]);
            tile.m_index = index;
            Put(tile, place);
        }

        TakeTouches(true);
    }
}
