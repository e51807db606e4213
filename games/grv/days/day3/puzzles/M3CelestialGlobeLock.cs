namespace GRV;

/// <summary>Rings round a globe, each turned one step by its trigger. Solving it sets its gears going.</summary>
public class M3CelestialGlobeLock : CyclingLock
{
    private const float FullTurn = 360;
    private const float SecondsPerGear = 2;

    /// <summary>The rings.</summary>
    public Node[] m_Trans = [];

    /// <summary>Positions in a full turn.</summary>
    public int m_MaxKey;

    /// <summary>Where the rings start; at 0 when empty.</summary>
    public int[] m_Initkey = [];

    /// <summary>Each turns more slowly than the one before.</summary>
    public Node[] m_Gear = [];

    /// <summary>If set, it fades away before the lock opens.</summary>
    public Image? m_ballImage;

    private bool _isOpening;

    protected override int Steps => m_MaxKey;

    protected override IReadOnlyList<int> StartValues => m_Initkey;

    private int m_Power => Dials.DegreesPerStep(m_MaxKey);

    public override void OpenInit()
    {
        SpinGears(reversed: 1);
        base.OpenInit();
    }

    public override void CloseInit()
    {
        base.CloseInit();
        ShowAll(atOnce: true);
    }

    public override void LockOpen()
    {
        if (_isOpening)
        {
            return;
        }

        _isOpening = true;
        SpinGears(reversed: null);
        if (m_ballImage == null)
        {
            base.LockOpen();
        }
        else
        {
            m_ballImage.TweenAlpha(0, 1).OnComplete(base.LockOpen);
        }
    }

    public override void Btn_TriggerClick(int index)
    {
        if (!_isOpening)
        {
            m_Trans[index].SetAsLastSibling();
            base.Btn_TriggerClick(index);
        }
    }

    public override void LockReset()
    {
        if (!_isOpening)
        {
            CloseInit();
        }
    }

    protected override void ShowPart(int index, bool atOnce) => m_Trans[index].TurnTo(m_Power * m_MyKey[index], atOnce);

    private void SpinGears(int? reversed)
    {
        foreach (var (index, gear) in m_Gear.Index())
        {
            gear.Spin(index == reversed ? -FullTurn : FullTurn, SecondsPerGear * (index + 1));
        }
    }
}
