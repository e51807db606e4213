namespace Wendmark;

/// <summary>
/// The troupe's suitcase: once its handle is on, little figures pass its window on a strip, and the player presses how
/// many went by. Three right in a row open it; a wrong count blinks the lights and starts again.
/// </summary>
public sealed class WMCircusSuitcase : LockBase
{
    private const string HandleOn = "WMUseLwnWoodenHandle";
    private const int Places = 6;
    private const int RightInARow = 3;
    private const float StripStart = -456;
    private const float StripEnd = 456;
    private const float StripSeconds = 3;
    private const float StripPause = 2;
    private const float BlinkSeconds = 0.3f;
    private const int Off = 0;
    private const int Lit = 1;
    private const int Error = 2;

    /// <summary>The places on the strip where figures can stand, and the figures' pictures.</summary>
    public Image[] m_childImage = [];

    public Sprite[] m_childSprite = [];

    /// <summary>The strip that carries the figures past the window.</summary>
    [Required] public Node m_moveTrans = null!;

    /// <summary>The three progress lights, and their pictures: off, lit, error.</summary>
    public Image[] m_lightImage = [];

    public Sprite[] m_lightSprite = [];

    public int m_index;
    public int m_childNumber;
    public List<int> m_childType = [];
    public List<int> m_childLocation = [];
    public Sequence? m_moveSeq;

    // The world's seeded source, so that a run with the same seed draws the same children.
    private static Random Draws => Dice.Source;

    public override void Open()
    {
        base.Open();
        if (!IsSolved && Locks.GetOpreationData(HandleOn))
        {
            BeginChildMove();
        }
    }

    public override void CloseInit()
    {
        base.CloseInit();
        m_childType = [];
        m_childLocation = [];
    }

    public override void LockReset()
    {
        ShowLights(Off);
        m_index = 0;
        BeginChildMove();
    }

    public override void Btn_TriggerClick(int index)
    {
        PlayTouchSound();
        if (index + 1 == m_childNumber)
        {
            m_lightImage.ElementAtOrDefault(m_index)?.Sprite = m_lightSprite.ElementAtOrDefault(Lit);
            m_index++;
            if (m_index < RightInARow)
            {
                BeginChildMove();
            }
            else
            {
                LockOpen();
            }

            return;
        }

        Miss();
    }

    /// <summary>A new turn: some figures, on some places, carried past the window again and again.</summary>
    public void BeginChildMove()
    {
        RandChild();
        ShowChild();
        m_moveSeq?.Kill();
        m_moveTrans.LocalPosition = m_moveTrans.LocalPosition with { X = StripStart };
        m_moveSeq = Tweens.Sequence().SetTarget(m_moveTrans)
            .Append(m_moveTrans.TweenLocalMoveX(StripEnd, StripSeconds).SetEase(Ease.Linear))
            .AppendInterval(StripPause)
            .AppendCallback(() => m_moveTrans.LocalPosition = m_moveTrans.LocalPosition with { X = StripStart })
            .SetLoops(-1);
    }

    public override void LockOpen()
    {
        m_moveSeq?.Kill();
        base.LockOpen();
    }

    private void RandChild()
    {
        m_childNumber = Draws.Next(1, Places + 1);
        m_childType = Draw(m_childNumber);
        m_childLocation = Draw(m_childNumber);
    }

    // Distinct values from 0 to 5, each drawn evenly from those not yet drawn.
    private List<int> Draw(int count)
    {
        var left = Enumerable.Range(0, Places).ToList();
        var drawn = new List<int>();
        for (var draw = 0; draw < count; draw++)
        {
            var at = Draws.Next(left.Count);
            drawn.Add(left[at]);
            left.RemoveAt(at);
        }

        return drawn;
    }

    private void ShowChild()
    {
        foreach (var (place, figure) in m_childImage.Index())
        {
            var at = m_childLocation.IndexOf(place);
            if (at < 0)
            {
                figure.InVisiable();
                continue;
            }

            figure.Sprite = m_childSprite.ElementAtOrDefault(m_childType[at]);
            m_childType.RemoveAt(at);
            m_childLocation.RemoveAt(at);
            figure.Visiable();
        }
    }

    private void Miss()
    {
        Running.BlockInput(true);
        m_moveSeq?.Pause();
        m_index = 0;
        var blink = Tweens.Sequence().SetTarget(this);
        foreach (var state in (int[])[Error, Off, Error])
        {
            blink.AppendCallback(() => ShowLights(state)).AppendInterval(BlinkSeconds);
        }

        blink.AppendCallback(() =>
        {
            ShowLights(Off);
            Running.BlockInput(false);
            BeginChildMove();
        });
    }

    private void ShowLights(int state) =>
        Array.ForEach(m_lightImage, light => light.Sprite = m_lightSprite.ElementAtOrDefault(state));
}
