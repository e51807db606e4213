namespace Wendmark;

/// <summary>
/// The delivery port: four rows of lamps; each tap on a row lights its next lamp, and a tap on a full row puts it out.
/// It opens when every row shows as many lamps as the ship's flags have stripes.
/// </summary>
public sealed class WML5DeliveryPortLock : LockBase
{
    public const string Telescope = "WM_3HBZL_Telescope";
    public const string FigureLock = "WMStorehouseFigure";

    private const float LampFadeSeconds = 0.5f;
    private const float PanelSeconds = 1;
    private const float PanelRisenY = 230;

    /// <summary>The answer: lit lamps per row.</summary>
    public int[] m_key = [];

    /// <summary>Lit lamps per row now.</summary>
    public int[] m_myKey = [];

    public Image[] m_button1 = [];
    public Image[] m_button2 = [];
    public Image[] m_button3 = [];
    public Image[] m_button4 = [];

    /// <summary>The colour panel that rises as the port opens.</summary>
    public Image? m_coloeBgImage;

    /// <summary>Still set while the player's taps have not solved it, so a bought skip shows the answer.</summary>
    public bool m_Skip = true;

    private Image[][] Rows => [m_button1, m_button2, m_button3, m_button4];

    private int Lamps => m_button1.Length;

    public override void OpenInit()
    {
        base.OpenInit();
        ShowAnswerAtOnce();
        if (m_coloeBgImage != null)
        {
            m_coloeBgImage.Node.AnchoredPosition = m_coloeBgImage.Node.AnchoredPosition with { Y = PanelRisenY };
        }
    }

    public override void CloseInit()
    {
        base.CloseInit();
        LockReset();
    }

    public override void LockReset()
    {
        PlayTouchSound();
        m_myKey = new int[Rows.Length];
        foreach (var row in Rows)
        {
            Array.ForEach(row, lamp => lamp.TweenAlpha(0, LampFadeSeconds));
        }
    }

    public override void Btn_TriggerClick(int index)
    {
        if (index < 0 || index >= Rows.Length || m_LockOpend)
        {
            return;
        }

        PlayTouchSound();
        var count = new Velmora.Kit.Dials(m_myKey, m_key, Lamps + 1).Step(index);
        if (count == 0)
        {
            Array.ForEach(Rows[index], lamp => lamp.TweenAlpha(0, LampFadeSeconds));
        }
        else
        {
            Rows[index][count - 1].TweenAlpha(1, LampFadeSeconds);
        }

        if (m_myKey.AsSpan().SequenceEqual(m_key))
        {
            m_Skip = false;
            LockOpen();
        }
    }

    public override void LockOpen()
    {
        if (m_LockOpend)
        {
            return;
        }

        Running.BlockInput(true);
        if (m_Skip)
        {
            LockReset();
            ShowAnswerAtOnce();
        }

        StoreSolved();
        LockOver();
        if (m_coloeBgImage == null)
        {
            Risen();
            return;
        }

        m_coloeBgImage.Node.TweenAnchoredMoveY(PanelRisenY, PanelSeconds).OnComplete(Risen);
    }

    private void Risen()
    {
        Running.BlockInput(false);
        base.LockOpen();
        if (Locks.GetOpreationData(FigureLock))
        {
            Locks.Bag.DeleteItem(Telescope);
        }
    }

    private void ShowAnswerAtOnce()
    {
        m_myKey = [.. m_key];
        foreach (var (row, lamps) in Rows.Index())
        {
            foreach (var (place, lamp) in lamps.Index())
            {
                Tweens.Kill(lamp);
                lamp.Alpha = place < m_key.ElementAtOrDefault(row) ? 1 : 0;
            }
        }
    }
}
