namespace Wendmark;

/// <summary>
/// A lock ringed with a colour: a coloured beaker is poured into it. The right colour opens it; another known colour
/// explodes, uses that beaker up and leaves an empty one. Once all three such locks are open, the wrong colours go.
/// </summary>
public sealed class WM6LRPourIntoColorLock : LockBase
{
    private const string EmptyBeaker = "WM_6Lab_Beaker";
    private const string WrongKnownItem = "891";
    private const float LiquidFade = 0.5f;
    private const float LiquidFill = 1.5f;
    private const float BombSeconds = 1.5f;
    private const int FillingLiquid = 1;
    private static readonly string[] ColorLocks = ["WM6LRCabinetDownLock", "WM6CRNotebookColorLock", "WM6CRDoorLock"];

    /// <summary>The coloured beakers it knows, by colour index.</summary>
    [Names(ContentKind.Item)] public string[] m_itemNames = [];

    /// <summary>The colour index that opens it.</summary>
    public int m_key;

    /// <summary>Items it names as wrong, and takes away once every colour lock is open.</summary>
    [Names(ContentKind.Item)] public string[] m_errorItemName = [];

    /// <summary>Shown for an item it does not know.</summary>
    [Names(ContentKind.Text)] public string m_otherShowTips = "";

    public Color[] m_beakerColor = [];

    /// <summary>The pouring liquid; the second fills.</summary>
    public Image[] m_bottleLiquidImage = [];

    [Required] public Image m_bombImage = null!;

    /// <summary>The explosion's rest and where it drifts to, as a pair: it drifts by their difference from where it lies.</summary>
    public Vector2 m_bombInitPoint;

    public Vector2 m_bombMovePoint;

    private Vector2? _bombRest;

    public int m_chooseColorIndex { get; private set; } = -1;

    public override void Btn_TriggerClick(int index)
    {
        var selected = Locks.Bag.SelectedName;
        m_chooseColorIndex = Array.IndexOf(m_itemNames, selected);
        if (m_chooseColorIndex < 0)
        {
            ShowTop(selected != null && m_errorItemName.Contains(selected) ? WrongKnownItem : m_otherShowTips);
            return;
        }

        Pour(m_chooseColorIndex);
    }

    /// <summary>The explosion has played: the wrong beaker is spent and an empty one comes back.</summary>
    public void BombOver()
    {
        m_bombImage.Node.AnchoredPosition = _bombRest ?? m_bombImage.Node.AnchoredPosition;
        m_bombImage.Node.SetActive(false);
        Locks.Bag.UseItem(destroy: true);
        Locks.Bag.GiveQuietly(EmptyBeaker);
        Running.BlockInput(false);
    }

    private void Pour(int color)
    {
        Running.BlockInput(true);
        var filling = m_bottleLiquidImage[FillingLiquid];
        var sequence = Tweens.Sequence().SetTarget(this);
        foreach (var liquid in m_bottleLiquidImage)
        {
            liquid.Color = m_beakerColor[color] with { A = liquid.Color.A };
            sequence.Join(liquid.TweenAlpha(1, LiquidFade));
        }

        sequence.AppendInterval(LiquidFade)
            .Append(filling.TweenFill(1, LiquidFill))
            .AppendCallback(() =>
            {
                Array.ForEach(m_bottleLiquidImage, liquid => liquid.TweenAlpha(0, LiquidFade));
                filling.FillAmount = 0;
                Poured(color);
            });
    }

    private void Poured(int color)
    {
        if (color != m_key)
        {
            Locks.PlaySound(nameof(SoundName.bomb));
            var bomb = m_bombImage.Node;
            _bombRest ??= bomb.AnchoredPosition;
            bomb.SetActive(true);
            bomb.TweenAnchoredMove(_bombRest.Value + m_bombMovePoint - m_bombInitPoint, BombSeconds);
            return;
        }

        LockOpen();
        Running.BlockInput(false);
    }

    /// <summary>
    /// A skip opens it too, so what follows the pour follows here: otherwise a skipped lock keeps the last empty beaker
    /// and the next mix has nothing to stand in.
    /// </summary>
    public override void LockOpen()
    {
        var opening = !m_LockOpend;
        base.LockOpen();
        if (!opening)
        {
            return;
        }

        if (ColorLocks.All(Locks.GetOpreationData))
        {
            Array.ForEach(m_errorItemName, Locks.Bag.DeleteItem);
        }
        else
        {
            Locks.Bag.GiveQuietly(EmptyBeaker);
        }
    }
}
