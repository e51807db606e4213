namespace Wendmark;

/// <summary>
/// The bead cabinet: three rings of beads that overlap in the middle, each turned a sixth either way by its two
/// buttons. Three beads are missing until they are put in through the glass; then every position must show the colour
/// that the lamp above paints on it.
/// </summary>
public sealed class WMP9LRRotateLock : LockBase
{
    private const string RedKey = "WMUse9KTRedBead";
    private const string YellowKey = "WMUse9KTYellowBead";
    private const string BlueKey = "WMUse9ZL2BlueBead";
    private const string AllBeadsKey = "WMUse9ZL2RedYellowBlueBead";
    private const string NoBead = "1091";
    private const float TurnSeconds = 0.2f;
    private const int PlacedLook = 3;
    private static readonly (string Item, string Key)[] Missing =
        [("WM_9KT_RedBead", RedKey), ("WM_9KT_YellowBead", YellowKey), ("WM_9ZL2_BlueBead", BlueKey)];

    /// <summary>Where the beads sit while no ring turns.</summary>
    [Required] public Node m_gemObject = null!;

    public Node[] m_Circle = [];

    /// <summary>The bead at each position, moved along as they turn; and as they were.</summary>
    public Node[] m_Gem = [];

    public Node[] m_GemStart = [];

    /// <summary>Each ring's positions, in the order a clockwise turn carries a bead.</summary>
    public int[] hexagonDot1 = [];

    public int[] hexagonDot2 = [];

    public int[] hexagonDot3 = [];

    /// <summary>The colour at each position; the template gives the start.</summary>
    public int[] m_MyKey = [];

    public int[] m_initKey = [];

    public int[] m_Key = [];

    public Vector2[] m_ballPoint = [];

    /// <summary>Ring 1 turns by the first angle, rings 2 and 3 by the second.</summary>
    public float[] m_RotateEuler = [];

    /// <summary>A colour's bead, and at three on its look once all beads are in.</summary>
    public Sprite[] m_ballSprite = [];

    /// <summary>The positions of the missing red, yellow and blue bead.</summary>
    public int[] m_lackIndex = [];

    [Required] public Image m_useItemImage = null!;

    public bool isMove;

    public float Eulers { get; private set; }

    public Vector3 m_vector { get; private set; }

    private bool AllIn => Locks.GetOpreationData(AllBeadsKey);

    public override void CloseInit()
    {
        base.CloseInit();
        m_initKey = [.. m_MyKey];
        m_ballPoint = [.. m_Gem.Select(bead => bead.AnchoredPosition)];
        m_GemStart = [.. m_Gem];
        foreach (var (index, bead) in m_Gem.Index())
        {
            bead.Require<Image>().Sprite = m_ballSprite[m_MyKey[index]];
        }

        foreach (var (index, (_, key)) in Missing.Index())
        {
            if (!Locks.GetOpreationData(key))
            {
                m_Gem[m_lackIndex[index]].SetActive(false);
            }
        }

        if (AllIn)
        {
            m_useItemImage.Node.SetActive(false);
        }

        LockReset();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (index is < 0 or > 5 || Input.TouchCount > 1)
        {
            return;
        }

        var ring = index / 2;
        var positions = ring switch
        {
            0 => hexagonDot1,
            1 => hexagonDot2,
            _ => hexagonDot3,
        };
        RotateCircle(m_Circle[ring], index % 2 == 0, positions, m_RotateEuler[ring == 0 ? 0 : 1]);
    }

    public void RotateCircle(Node circle, bool clockwise, int[] positions, float angle)
    {
        if (isMove)
        {
            return;
        }

        Locks.PlaySound(nameof(SoundName.button));
        isMove = true;
        circle.SetAsLastSibling();
        foreach (var bead in m_Gem)
        {
            bead.SetParent(m_gemObject);
            bead.SetAsLastSibling();
        }

        foreach (var position in positions)
        {
            m_Gem[position].SetParent(circle);
        }

        var target = circle.Rotation + (clockwise ? -angle : angle);
        Eulers = target;
        m_vector = new Vector3(0, 0, target);
        circle.TweenRotate(target, TurnSeconds).SetEase(Ease.Linear).OnComplete(() => isMove = false);
        if (clockwise)
        {
            RightRotate(positions);
        }
        else
        {
            LeftRotate(positions);
        }

        OpenIf(m_MyKey.AsSpan().SequenceEqual(m_Key));
    }

    public void RightRotate(int[] positions) => Shift(positions, clockwise: true);

    public void LeftRotate(int[] positions) => Shift(positions, clockwise: false);

    public override void LockReset()
    {
        foreach (var bead in m_Gem)
        {
            bead.SetParent(m_gemObject);
            bead.SetAsLastSibling();
        }

        var look = AllIn ? PlacedLook : 0;
        foreach (var index in Enumerable.Range(0, m_Gem.Length))
        {
            m_Gem[index] = m_GemStart[index];
            m_Gem[index].AnchoredPosition = m_ballPoint[index];
            m_Gem[index].Rotation = 0;
            m_MyKey[index] = m_initKey[index];
            m_Gem[index].Require<Image>().Sprite = m_ballSprite[m_MyKey[index] + look];
        }

        foreach (var circle in m_Circle)
        {
            Tweens.Kill(circle);
            circle.Rotation = 0;
        }

        isMove = false;
    }

    /// <summary>The glass: a bead selected goes in at its place.</summary>
    public void OnClickTouchItem()
    {
        // The glass of a cabinet restored open has nothing left to take, and no start to go back to.
        if (m_LockOpend)
        {
            return;
        }

        var bead = Array.FindIndex(Missing, missing => Running.Bag.IsSelect(missing.Item));
        if (bead >= 0)
        {
            Locks.PlaySound(nameof(SoundName.unlocking));
            Running.Bag.DeleteItem(Missing[bead].Item);
            Locks.SaveOperationData(Missing[bead].Key);
            m_Gem[m_lackIndex[bead]].SetActive(true);
        }
        else
        {
            ShowTop(NoBead);
            Locks.PlaySound(nameof(SoundName.button));
        }

        if (Missing.All(missing => Locks.GetOpreationData(missing.Key)))
        {
            Locks.SaveOperationData(AllBeadsKey);
            m_useItemImage.Node.SetActive(false);
            LockReset();
        }
    }

    /// <summary>Kept for the template's buttons; a bead is never hidden again.</summary>
    public void HideBead(int index)
    {
    }

    private void Shift(int[] positions, bool clockwise)
    {
        BeadRings.Turn(m_Gem, positions, clockwise);
        BeadRings.Turn(m_MyKey, positions, clockwise);
    }
}
