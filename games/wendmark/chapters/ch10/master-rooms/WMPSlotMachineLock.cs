using System.Collections;

namespace Wendmark;

/// <summary>
/// The slot machine of the master's games room: the lever starts three reels, one stop button halts them left to right,
/// and each stopped reel adds the value of the symbol on its pay row. The sum must meet the house's number; three stops
/// without it lose the spin.
/// </summary>
public sealed class WMPSlotMachineLock : LockBase
{
    private const string SpecialButton = "WMP10MR1TouchSpecialButton";
    private const string LeverFirst = "1153";
    private const string SpinLost = "632";
    private const int Reels = 3;
    private const float Speed = 3;
    private const float FastSpeed = 4;
    private const float SlowStep = 0.5f;
    private const float SlowSeconds = 0.1f;
    private const float OnTheLine = 0.5f;

    /// <summary>The symbols of each reel, from the bottom one upwards.</summary>
    public Node[] m_moveSprites = [];

    public Node[] m_moveSprites2 = [];

    public Node[] m_moveSprites3 = [];

    /// <summary>Each symbol's place at the start, recorded once.</summary>
    public Vector2[] m_initPoint = [];

    public Vector2[] m_initPoint2 = [];

    public Vector2[] m_initPoint3 = [];

    /// <summary>Each reel's speed in units a step; 0 stands.</summary>
    public float[] speed = new float[Reels];

    /// <summary>The distance between two symbols.</summary>
    public float m_space = 64;

    /// <summary>The reel that the stop button stops next.</summary>
    public int m_moveIndex;

    /// <summary>The lever; its last frame starts the reels.</summary>
    public PlayFrameBySprites? m_rockerImage;

    public bool m_isRunRocker;

    public bool m_isRocker;

    public bool m_isStopButton;

    /// <summary>The house's number.</summary>
    public int m_Key;

    /// <summary>The sum of this spin.</summary>
    public int m_MyKey;

    /// <summary>The value of the symbol at each place of a reel's list.</summary>
    public int[] m_itemValue = [];

    /// <summary>The won machine paying out.</summary>
    public OperationAnimaion? m_moveAnim;

    private Node[] lastSprite = [];
    private int[] indexResetPos = [];
    private bool _shown;

    private Node[][] Strips => [m_moveSprites, m_moveSprites2, m_moveSprites3];

    private Vector2[][] Starts => [m_initPoint, m_initPoint2, m_initPoint3];

    public override void Init(params string[] parameters)
    {
        base.Init(parameters);
        lastSprite = new Node[Reels];
        indexResetPos = new int[Reels];
        m_initPoint = Places(m_moveSprites);
        m_initPoint2 = Places(m_moveSprites2);
        m_initPoint3 = Places(m_moveSprites3);
        SetLastSprite();
    }

    public override void OpenInit()
    {
        base.OpenInit();
        if (m_moveAnim is { m_Value: 0 })
        {
            m_moveAnim.OnPointerClick();
        }
    }

    public override void Open()
    {
        base.Open();
        LockReset();
    }

    /// <summary>The lever; a pull while a spin is under way does nothing.</summary>
    public void OnClickRocker()
    {
        if (m_isRunRocker)
        {
            Journal.Info("拉干 正在运行中");
            return;
        }

        m_isRunRocker = true;
        m_rockerImage?.Play();
        Running.PlaySound(nameof(SoundName.rocker));
    }

    /// <summary>The end of the lever's pull: the reels run.</summary>
    public void StarButton()
    {
        m_isRocker = true;
        var running = Locks.GetOpreationData(SpecialButton) ? FastSpeed : Speed;
        Array.Fill(speed, running);
    }

    public void StopButton()
    {
        Running.PlaySound(nameof(SoundName.button));
        if (!m_isRocker)
        {
            Journal.Info("停止按钮 先拉拉杆");
            ShowTop(LeverFirst);
            return;
        }

        if (m_isStopButton)
        {
            Journal.Info("停止按钮正在运行中");
            return;
        }

        m_isStopButton = true;
        StartRoutine(SlowDown(m_moveIndex, SlowStep));
    }

    public override void LockOpen()
    {
        if (IsSolved)
        {
            return;
        }

        StopSpin();
        base.LockOpen();
    }

    public override void LockReset()
    {
        StopSpin();
        foreach (var (strip, starts) in Strips.Zip(Starts))
        {
            foreach (var (symbol, start) in strip.Zip(starts))
            {
                symbol.LocalPosition = start;
            }
        }

        SetLastSprite();
        if (IsSolved)
        {
            ShowWinningRow();
        }
    }

    /// <summary>
    /// A won machine keeps its winning symbols on the pay row, also when opened again or after a restart; only one symbol
    /// repeated on every reel makes the house's number, and the reels never run again.
    /// </summary>
    public void ShowWinningRow()
    {
        var winner = Array.FindIndex(m_itemValue, value => value * Reels == m_Key);
        if (winner < 0)
        {
            return;
        }

        foreach (var strip in Strips)
        {
            foreach (var (index, symbol) in strip.Index())
            {
                var row = (index - winner + 1 + strip.Length) % strip.Length;
                symbol.LocalPosition = symbol.LocalPosition with { Y = row * m_space };
            }
        }
    }

    /// <summary>Every reel recycles from its first symbol again, the last one on top.</summary>
    public void SetLastSprite()
    {
        if (lastSprite.Length < Reels)
        {
            return;
        }

        foreach (var (reel, strip) in Strips.Index())
        {
            indexResetPos[reel] = 0;
            lastSprite[reel] = strip.Length > 0 ? strip[^1] : null!;
        }
    }

    /// <summary>The symbol on the pay row of the reel that stops next: the row one spacing above the line.</summary>
    public int GetChooseIndex()
    {
        var strip = Strips[Math.Min(m_moveIndex, Reels - 1)];
        var found = Array.FindIndex(strip, symbol => symbol.LocalPosition.Y > OnTheLine * m_space && symbol.LocalPosition.Y < 1.5f * m_space);
        return Math.Max(found, 0);
    }

    /// <summary>One step of the reels: every symbol down by its reel's speed, then at most one recycled to the top.</summary>
    public void Move()
    {
        foreach (var (reel, strip) in Strips.Index())
        {
            var by = speed[reel];
            if (by == 0)
            {
                continue;
            }

            foreach (var symbol in strip)
            {
                symbol.LocalPosition -= new Vector2(0, by);
            }
        }
    }

    public void ResetPos()
    {
        foreach (var (reel, strip) in Strips.Index())
        {
            if (strip.Length == 0)
            {
                continue;
            }

            var symbol = strip[indexResetPos[reel]];
            if (symbol.LocalPosition.Y < -m_space)
            {
                var top = lastSprite[reel].LocalPosition;
                symbol.LocalPosition = new Vector2(top.X, top.Y + m_space);
                lastSprite[reel] = symbol;
                indexResetPos[reel] = (indexResetPos[reel] + 1) % strip.Length;
            }
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (!_shown)
        {
            _shown = true;
            SetLastSprite();
        }
    }

    protected override void OnUpdate()
    {
        Move();
        ResetPos();
    }

    private IEnumerator SlowDown(int reel, float step)
    {
        if (reel >= speed.Length)
        {
            yield break;
        }

        while (speed[reel] > 0)
        {
            yield return Wait.Seconds(SlowSeconds);
            speed[reel] -= step;
            if (speed[reel] <= 0)
            {
                speed[reel] = 0;
                yield return ReturnZero();
            }
        }
    }

    // Brings the symbol nearest the line onto it in even steps, then scores the pay row.
    private IEnumerator ReturnZero()
    {
        var strip = Strips[m_moveIndex];
        if (strip.Length > 0)
        {
            var nearest = strip.MinBy(symbol => MathF.Abs(symbol.LocalPosition.Y))!;
            var offset = nearest.LocalPosition.Y;
            var stepBy = new Vector2(0, offset / m_space);
            while (MathF.Abs(nearest.LocalPosition.Y) > OnTheLine)
            {
                yield return Wait.Seconds(0.001f);
                foreach (var symbol in strip)
                {
                    symbol.LocalPosition -= stepBy;
                }
            }
        }

        var chosen = GetChooseIndex();
        if (chosen < m_itemValue.Length)
        {
            m_MyKey += m_itemValue[chosen];
        }

        m_isStopButton = false;
        m_moveIndex++;
        if (m_MyKey == m_Key)
        {
            LockOpen();
        }
        else if (m_moveIndex >= Reels)
        {
            (m_isStopButton, m_isRocker, m_isRunRocker) = (false, false, false);
            (m_moveIndex, m_MyKey) = (0, 0);
            Refuse(Node);
            ShowTop(SpinLost);
        }
    }

    private void StopSpin()
    {
        (m_isStopButton, m_isRocker, m_isRunRocker) = (false, false, false);
        Array.Fill(speed, 0);
        StopAllRoutines();
        (m_moveIndex, m_MyKey) = (0, 0);
    }

    private static Vector2[] Places(Node[] strip) => [.. strip.Select(symbol => symbol.LocalPosition)];
}
