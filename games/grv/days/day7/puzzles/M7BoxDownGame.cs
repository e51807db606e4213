namespace GRV;

/// <summary>Numbered boxes shunted along a line of places. Place 7 is a turntable that faces place 1 or place 5.</summary>
public sealed class M7BoxDownGame : OperationBase
{
    private const int EmptyID = 0;
    private const float TurnedAngle = -90;
    private const float TurnSeconds = 1;

    /// <summary>The numbers of the boxes on the first positions when solved. They count up from 1.</summary>
    public string m_StrKey = "";

    /// <summary>A lamp for each of those positions.</summary>
    public Image[] m_Dots = [];

    /// <summary>The boxes and the unseen stand-ins of the empty places, in order of position.</summary>
    public List<LockChessItem> items = [];

    /// <summary>The places. A box stands on its parent.</summary>
    public List<Node> m_Grids = [];

    /// <summary>The turntable.</summary>
    [Required] public Node m_TurntableRt = null!;

    private LockChessItem? m_NowSelectItem;
    private bool isRotateing, isRotate;

    public override void Init()
    {
        base.Init();
        if (m_Value != 0)
        {
            Finish();
            return;
        }

        foreach (var box in items)
        {
            box.OnClickCall = OnItemClick;
            var button = box.Node.GetOrAddComponent<Button>();
            button.OnClick.RemoveAllListeners();
            button.OnClick.AddListener(box.OnClick);
        }

        ShowDot();
    }

    public void Open() => ShowDot();

    public void ShowDot()
    {
        foreach (var (position, lamp) in m_Dots.Index())
        {
            lamp.SetSprite(IsRight(position) ? "M7GreenDot" : "M7RedDot");
        }
    }

    public void Btn_Rotate()
    {
        if (m_Value != 0 || isRotateing)
        {
            return;
        }

        isRotateing = true;
        CanTouch = false;
        isRotate = !isRotate;
        m_TurntableRt.TweenRotate(isRotate ? TurnedAngle : 0, TurnSeconds).SetEase(Ease.Linear).OnComplete(() =>
        {
            isRotateing = false;
            CanTouch = true;
        });
    }

    public void Btn_Skip() => Solve();

    public void OnItemClick(LockChessItem box)
    {
        SoundManager.PlayClick();
        if (box.ID != EmptyID)
        {
            Select(box == m_NowSelectItem ? null : box);
        }
        else if (m_NowSelectItem is { } selected && AreJoined(PlaceOf(box), PlaceOf(selected), isRotate))
        {
            Log.i("可以交换");
            Swap(items.IndexOf(box), items.IndexOf(selected));
            Select(null);
            ShowDot();
            if (Enumerable.Range(0, m_StrKey.Length).All(IsRight))
            {
                Solve();
            }
        }
    }

    private bool IsRight(int position) => items[position].ID == m_StrKey[position] - '0';

    private int PlaceOf(LockChessItem box) => m_Grids.IndexOf(box.Node.Parent!);

    /// <summary>Whether a box can be shunted between two places: neighbours, or the turntable and the place it faces.</summary>
    public static bool AreJoined(int a, int b, bool turned) => (Math.Min(a, b), Math.Max(a, b)) switch
    {
        (1, 7) => !turned,
        (5, 7) => turned,
        _ => Math.Abs(a - b) == 1,
    };

    private void Select(LockChessItem? box)
    {
        m_NowSelectItem?.UnSelect();
        m_NowSelectItem = box;
        box?.Select();
    }

    private void Swap(int a, int b)
    {
        var (first, second) = (items[a].Node, items[b].Node);
        var firstPlace = first.Parent;
        first.SetParent(second.Parent, keepPlace: false);
        second.SetParent(firstPlace, keepPlace: false);
        (items[a], items[b]) = (items[b], items[a]);
    }

    private void Solve()
    {
        DoCompleteTween();
        Finish();
    }

    /// <summary>Puts every box where it belongs, for good.</summary>
    private void Finish()
    {
        Select(null);
        for (var position = 0; position < m_StrKey.Length; position++)
        {
            Swap(position, items.FindIndex(box => box.ID == position + 1));
        }

        RayCastImages(items.Select(box => box.Node.Require<Image>()), false);
        ShowDot();
    }
}
