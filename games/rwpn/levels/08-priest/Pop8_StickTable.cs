namespace RWPN;

/// <summary>Three sticks of rings, to be sorted so that each stick holds its own colour.</summary>
public class Pop8_StickTable : PopBase
{
    private const int StickHeight = 6;
    private const int RingsOfAColour = 4;

    /// <summary>The weight beside the table.</summary>
    [Required] public Image m_WeightImage = null!;

    /// <summary>The shut hatch.</summary>
    [Required] public Image m_CloseImage = null!;

    /// <summary>The open hatch.</summary>
    [Required] public Image m_OpenImage = null!;

    /// <summary>The scroll in it.</summary>
    [Required] public Image m_PaintImage = null!;

    /// <summary>The scroll's icon.</summary>
    [Required] public Sprite m_PaintSprite = null!;

    /// <summary>Its big picture.</summary>
    [Required] public Sprite m_PaintSpriteBig = null!;

    /// <summary>The weight's icon.</summary>
    [Required] public Sprite m_WeightSprite = null!;

    /// <summary>The sticks; the children of each are its rings from the top down.</summary>
    [Required] public Node[] m_CircleParentTrans = [];

    /// <summary>The room.</summary>
    [Required] public Mission8 m_Mission = null!;

    private List<DragCircle>[] m_dragCircles = [];
    private Vector2[] _feet = [];

    private bool IsSolved => m_dragCircles.Index()
        .All(stick => stick.Item.Count == RingsOfAColour && stick.Item.TrueForAll(ring => ring.m_Key == stick.Index));

    /// <summary>Moves a ring to the top of another stick; false if that stick is full.</summary>
    public bool SetKey(int from, int height, int to)
    {
        var (source, target) = (m_dragCircles[from], m_dragCircles[to]);
        if (target.Count == StickHeight)
        {
            return false;
        }

        var ring = source[height];
        source.RemoveAt(height);
        source.LastOrDefault()?.m_Image.RaycastTarget = true;
        target.LastOrDefault()?.m_Image.RaycastTarget = false;
        (ring.m_Col, ring.m_ColIndex) = (to, target.Count);
        target.Add(ring);
        if (IsSolved)
        {
            OpenHatch();
        }

        return true;
    }

    public bool IsOnTop(DragCircle ring) => m_dragCircles[ring.m_Col][^1] == ring;

    /// <summary>Puts a ring's node where its stick and height say.</summary>
    public void Seat(DragCircle ring)
    {
        ring.Node.SetParent(m_CircleParentTrans[ring.m_Col]);
        ring.Node.SetAsFirstSibling();
        ring.Node.AnchoredPosition = _feet[ring.m_Col] + new Vector2(0, ring.m_ColIndex * ring.Node.Size.Y);
    }

    public void Btn_GetWeight()
    {
        PickUp(m_WeightImage, "Weight1", m_WeightSprite);
        Save("weight1");
        SaveAfter("8003", "weight0");
    }

    public void Btn_GetPaint() => PickUp(m_PaintImage, "Paint", m_PaintSprite, ItemType.Tip, m_PaintSpriteBig);

    protected override void OnCreate()
    {
        m_dragCircles = [.. m_CircleParentTrans.Select(stick => stick.Children.Reverse().Select(RingOf).ToList())];
        _feet = [.. m_dragCircles.Select(rings => rings[0].Node.AnchoredPosition)];
    }

    private static DragCircle RingOf(Node node) => node.Require<DragCircle>();

    private void OpenHatch()
    {
        foreach (var ring in m_dragCircles.SelectMany(rings => rings))
        {
            ring.m_Image.HideImage(raycastTarget: false);
        }

        m_CloseImage.HideImage();
        m_OpenImage.ShowImage();
        m_PaintImage.ShowImage(raycastTarget: true);
        m_Mission.m_StickTableOpenImage.Visiable();
        Save("8005");
    }
}
