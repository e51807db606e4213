/*
 * Runs the light-column puzzle and judges it after a move. Init ties each column back to this
 * game, because a sliding column clears isMoveOk here, and Btn_Move and LockReset then refuse. A
 * tap moves one column, RowsRight compares the rows with m_Key, and a full match goes to
 * GameComplete, which LockOpen and the OnEnable of a solved puzzle also reach.
 */
namespace Wendmark;

/// <summary>
/// The light columns: each button wraps its column down a row; a row's lamp turns green when the row holds as many lit
/// lamps as its answer asks.
/// </summary>
public sealed class L3Game : LockBase
{
    public const string GreenLamp = "L3GreenSpr";
    public const string RedLamp = "L3RedSpr";

    private const float BlinkSeconds = 0.5f;
    private const int Blinks = 6;
    private static readonly int[] ColumnHints = [32034, 32035];

    public L3GameCol[] m_GameCol = [];

    /// <summary>Per row from the top: one "1" for each lamp that must be lit.</summary>
    public string[] m_Key = [];

    public Image[] m_Lights = [];

    public bool isMoveOk = true;

    private L2OperationBase? Target => GetComponent<L2OperationBase>();

    private bool IsDone => Target is { IsDone: true };

    public override void Init(params string[] parameters)
    {
        Array.ForEach(m_GameCol, column => column.l3Game = this);
        isMoveOk = true;
        if (!IsDone)
        {
            Array.ForEach(m_GameCol, column => column.Reset());
        }

        base.Init(parameters);
    }

    public void Btn_Move(int column)
    {
        if (!isMoveOk || IsDone || column < 0 || column >= m_GameCol.Length)
        {
            return;
        }

        // The column renumbers its lamps before the slide starts, so RowsRight already judges the
        // new arrangement here.
        m_GameCol[column].Btn_Move();
        if (RowsRight())
        {
            GameComplete(true);
        }
    }

    /// <summary>
    /// Closes the lock, blinks the row lamps and passes CompleteTween as the blink's callback;
    /// false does nothing.
    /// </summary>
    public void GameComplete(bool complete)
    {
        if (!complete)
        {
            return;
        }

        LockOver();
        foreach (var lamp in m_Lights)
        {
            lamp.RunBlink(BlinkSeconds, Blinks, () => Target?.CompleteTween());
        }

        DataMgr.SaveInt(Target?.m_OperationName ?? "", 1);
        CompleteTip();
    }

    public void CompleteTip()
    {
        if (MissionManager.Instance.m_MissionNow is MMissionBase level)
        {
            Array.ForEach(ColumnHints, level.RunCompleteTip);
        }

        GameDataManager.SaveTipData(GameDataManager.tipData);
    }

    public override void LockReset()
    {
        if (!isMoveOk)
        {
            return;
        }

        foreach (var (index, column) in m_GameCol.Index())
        {
            column.Reset();
            Show(index, RedLamp);
        }
    }

    public override void LockOpen()
    {
        base.LockOpen();
        Enumerable.Range(0, m_Lights.Length).ToList().ForEach(index => Show(index, GreenLamp));
        GameComplete(true);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (IsDone)
        {
            Enumerable.Range(0, m_Lights.Length).ToList().ForEach(index => Show(index, GreenLamp));
            GameComplete(true);
        }
    }

    /// <summary>
    /// Joins a "1" for each lit lamp in a row, so their number counts and not their columns: with
    /// answer "11", lamps in columns 0 and 2 fit, while three lamps give "111" and fail. Row 0
    /// reads position 1, since position 0 is the hidden spare.
    /// </summary>
    private bool RowsRight()
    {
        var right = true;
        foreach (var (row, answer) in m_Key.Index())
        {
            var lit = string.Concat(m_GameCol.Select(column => column.GetById(row + 1) is { IsShow: true } ? "1" : ""));
            // There is no early exit on a mismatch, so the lamps of the rows below are refreshed
            // too.
            right &= lit == answer;
            Show(row, lit == answer ? GreenLamp : RedLamp);
        }

        return right;
    }

    private void Show(int lamp, string sprite)
    {
        if (lamp < m_Lights.Length)
        {
            m_Lights[lamp].Sprite = AssetBundleManager.Instance.LoadAssetStr<Sprite>(GameManager.GetChapterTexture(), sprite);
        }
    }
}
