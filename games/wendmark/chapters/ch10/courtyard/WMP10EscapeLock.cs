/*
 * Ties the rules in ChaseBoard to the pieces on screen and to a countdown. A tap that the board
 * allows moves the police mark at once and slides the piece; when that slide ends, DoBossMove
 * either opens the lock on a catch or lets the boss flee, and his slide ends the turn. OnUpdate
 * counts the seconds apart from the turns, and GameTimeOver restarts the board at zero. CloseInit
 * has to run first, as it builds the board and the stone positions.
 */
namespace Wendmark;

/// <summary>
/// The chase across the courtyard: the player walks the police piece a flagstone at a time and Merrow answers each step,
/// until the police stands on his stone within the minute. When the minute runs out he slips behind the fountain and
/// the board starts again.
/// </summary>
public sealed class WMP10EscapeLock : LockBase
{
    private const string Taunt = "S10826";
    private const float StepSeconds = 0.2f;

    /// <summary>Per flagstone at the start: 0 empty, 1 the police, 2 Merrow.</summary>
    public int[] m_MyKey = [];

    /// <summary>Per flagstone, its neighbours, one digit each.</summary>
    public string[] m_moveIndex = [];

    /// <summary>The police piece, then Merrow's.</summary>
    public Node[] m_moveTrigger = [];

    public int m_maxRandom = 40;

    /// <summary>
    /// Percent added per GrowChance, capped at m_maxRandom: with the defaults, 5 and 40, the eighth
    /// growth reaches the cap. The board takes both numbers when CloseInit builds it, so later
    /// changes don't reach it.
    /// </summary>
    public int m_currVaule = 5;

    public int MaxGameTims = 60;

    [Required] public Text m_timesText = null!;

    /// <summary>Plays when the minute runs out.</summary>
    [Required] public AnimBase m_StartAnim = null!;

    private readonly SecondTick _tick = new();

    public ChaseBoard? Board { get; private set; }

    public Vector2[] m_initPoint { get; private set; } = [];

    /// <summary>
    /// True from an accepted tap until the boss's slide ends, so turns can't overlap. A catch
    /// leaves it set; LockInit clears it.
    /// </summary>
    public bool m_isMoveAction { get; private set; }

    public bool m_isBeginGame { get; private set; }

    public int m_gameTimes { get; private set; }

    public bool m_gameOver => Board?.Caught ?? false;

    public int m_currRandom => Board?.Chance ?? 0;

    private Node Police => m_moveTrigger[0];

    private Node Boss => m_moveTrigger[1];

    public override void CloseInit()
    {
        Board = new ChaseBoard(m_MyKey, m_moveIndex, m_maxRandom, m_currVaule);
        m_initPoint = [.. m_Triggers.Select(cell => cell.Node.AnchoredPosition)];
        base.CloseInit();
        LockInit();
    }

    public override void Open()
    {
        base.Open();
        Running.StartChat(Taunt, save: false, () => m_isBeginGame = true);
        Window_Common.FindWindow()?.SetHideRoleSwitch();
        m_gameTimes = MaxGameTims;
        ShowTime();
    }

    public void LockInit()
    {
        if (Board == null)
        {
            return;
        }

        Board.Reset();
        Place(Police, Board.Police);
        Place(Boss, Board.Boss);
        m_isMoveAction = false;
    }

    /// <summary>
    /// Restarts the board and the boss's chance, but not the clock: the seconds already spent stay
    /// spent.
    /// </summary>
    public override void LockReset()
    {
        Locks.PlaySound(nameof(SoundName.button));
        LockInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (Input.TouchCount > 1 || m_isMoveAction || Board is not { } board)
        {
            return;
        }

        if (!board.CanStep(index))
        {
            // The police cannot reach that stone in one step: the piece stays, silent, but is seen to try.
            if (!board.Caught && index != board.Police)
            {
                Tweens.Complete(Police);
                Police.Refuse();
            }

            return;
        }

        SoundManager.Instance.PlayEffect(SoundName.button2);
        m_isMoveAction = true;
        var onBoss = index == board.Boss;
        board.StepPolice(index);
        if (onBoss)
        {
            Journal.Info("抓到了");
        }

        // On a catch the board leaves its marks unswapped, so the slide goes to the tapped stone,
        // not to board.Police.
        MoveTo(Police, index, DoBossMove);
    }

    public void DoBossMove()
    {
        if (Board is not { } board)
        {
            return;
        }

        if (board.Caught)
        {
            LockOpen();
            return;
        }

        board.GrowChance();
        var target = GetBossMove();
        board.MoveBoss(target);
        // Slides to where the board has him, not to the target, since MoveBoss may refuse it. If
        // he stays put, the slide still has to end to free the next tap.
        MoveTo(Boss, board.Boss, () => m_isMoveAction = false);
    }

    public int GetBossMove() => Board?.ChooseBossMove(Dice.Source.Next) ?? -1;

    public override void LockOpen()
    {
        if (m_LockOpend)
        {
            return;
        }

        // Stops the countdown first, so time can't run out during the slide that precedes
        // base.LockOpen.
        m_isBeginGame = false;
        Tweens.Complete(Police);
        Police.TweenAnchoredMove(Boss.AnchoredPosition, StepSeconds).OnComplete(base.LockOpen);
    }

    public void GameTimeOver()
    {
        m_isBeginGame = false;
        UIRoot.Instance.SetTouchRaycastTarget(true);
        m_StartAnim.Node.SetActive(true);
        UIRoot.Instance.HideUi();
        m_StartAnim.PlayAnim(() =>
        {
            UIRoot.Instance.SetTouchRaycastTarget(false);
            m_StartAnim.Node.SetActive(false);
            UIRoot.Instance.ShowUi();
            // The pieces go back before the chat, but the clock refills only in its callback.
            LockInit();
            Running.StartChat(Taunt, save: false, () =>
            {
                m_isBeginGame = true;
                m_gameTimes = MaxGameTims;
                ShowTime();
            });
        });
    }

    protected override void OnUpdate()
    {
        if (!m_isBeginGame || !_tick.Advance(Time.Delta))
        {
            return;
        }

        m_gameTimes--;
        ShowTime();
        if (m_gameTimes < 1)
        {
            GameTimeOver();
        }
    }

    private void ShowTime() => m_timesText.Value = SecondTick.Face(Math.Max(m_gameTimes, 0));

    private void Place(Node piece, int cell)
    {
        Tweens.Complete(piece);
        // A mark missing from the board gives -1, and its piece then stays where it is.
        if (cell >= 0 && cell < m_initPoint.Length)
        {
            piece.AnchoredPosition = m_initPoint[cell];
        }
    }

    private void MoveTo(Node piece, int cell, Action arrived)
    {
        Tweens.Complete(piece);
        piece.TweenAnchoredMove(m_initPoint[cell], StepSeconds).OnComplete(arrived);
    }
}
