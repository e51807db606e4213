namespace Wendmark;

/// <summary>
/// The memory box: the Clown shows six random moves, the player repeats them on four buttons and the child plays the answer
/// back. Two right answers in a row lift the lid; a wrong one starts the count again.
/// </summary>
public sealed class WMRollerCoasterBoxGame : LockBase
{
    private const int Moves = 6;
    private const int Directions = 4;
    private const int Off = 0;
    private const int On = 1;
    private const int Wrong = 2;
    private const float FlashSeconds = 0.3f;
    private const float NextAttemptSeconds = 1;
    private const string WrongTop = "2220";

    /// <summary>The lights' pictures: off, on, and the flash of a wrong answer.</summary>
    public Sprite[] m_lightSprite = [];

    public Image[] m_lightImage = [];

    public int[] m_directionRandom = [0, 1, 2, 3];

    /// <summary>The Clown's moves, and the player's.</summary>
    public int[] m_Key = new int[Moves];

    public int[] m_MyKey = new int[Moves];

    /// <summary>Poses for the four directions, then the rest pose.</summary>
    public Sprite[] m_clownSprite = [];

    public Sprite[] m_childSprite = [];

    [Required] public Image m_clownImage = null!;

    [Required] public Image m_childImage = null!;

    /// <summary>How long a pose and a rest are shown, in seconds.</summary>
    public float m_intervalTime = 0.5f;

    public int m_childIndex;

    /// <summary>1 after a first right answer.</summary>
    public int m_completeCount;

    public bool m_isChildAction;

    /// <summary>Covers the buttons while moves are shown.</summary>
    [Required] public Image m_touchImage = null!;

    public Sequence? seqChild;

    public Sequence? seqClown;

    public StateClownType m_state;

    /// <summary>Opened again while it waits for the answer, the box shows the Clown's moves of this round once more.</summary>
    public override void Open()
    {
        base.Open();
        m_childImage.Sprite = m_childSprite[^1];
        ShowAgain();
    }

    /// <summary>
    /// Closed while the child plays back, the box would stay deaf: it drops that attempt, and the next opening starts
    /// another. A close while the Clown shows lets his show run on.
    /// </summary>
    public override void Close()
    {
        base.Close();
        seqChild?.Kill();
        if (m_isChildAction && !m_LockOpend)
        {
            m_isChildAction = false;
            m_state = StateClownType.StateClownTypeStart;
            Block(false);
            m_childIndex = 0;
        }
    }

    public override void CloseInit()
    {
        base.CloseInit();
        m_state = StateClownType.StateClownTypeStart;
    }

    public override void LockReset()
    {
        seqChild?.Kill();
        m_childImage.Sprite = m_childSprite[^1];
        m_completeCount = 0;
        m_state = StateClownType.StateClownTypeStart;
        StarGame();
        ShowLights(Off);
    }

    /// <summary>Starts an attempt with a new sequence, unless one is under way.</summary>
    public void StarGame()
    {
        if (m_state != StateClownType.StateClownTypeStart || m_LockOpend)
        {
            return;
        }

        m_isChildAction = false;
        for (var move = 0; move < Moves; move++)
        {
            m_Key[move] = Dice.Range(0, Directions);
        }

        ShowClown();
    }

    /// <summary>
    /// A tap on the Clown while he waits for the answer shows his moves of this round again: the entries made so far go,
    /// the right rounds stay.
    /// </summary>
    public void ShowAgain()
    {
        if (m_state == StateClownType.StateClownTypeChild && !m_isChildAction && !m_LockOpend)
        {
            ShowClown();
        }
    }

    public override void Btn_TriggerClick(int index)
    {
        if (m_state != StateClownType.StateClownTypeChild || m_isChildAction || m_childIndex >= Moves)
        {
            return;
        }

        PlayTouchSound();
        m_MyKey[m_childIndex] = index;
        if (m_childIndex == Moves - 1)
        {
            PlayBack();
        }
        else
        {
            m_childIndex++;
        }
    }

    private void ShowClown()
    {
        m_childIndex = 0;
        m_state = StateClownType.StateClownTypeClown;
        seqClown?.Kill();
        Block(true);
        seqClown = Show(m_clownImage, m_clownSprite, m_Key).AppendCallback(() =>
        {
            m_state = StateClownType.StateClownTypeChild;
            Block(false);
        });
    }

    private void PlayBack()
    {
        m_isChildAction = true;
        seqChild?.Kill();
        Block(true);
        seqChild = Show(m_childImage, m_childSprite, m_MyKey).AppendCallback(Judge);
    }

    private void Judge()
    {
        Block(false);
        m_isChildAction = false;
        if (!m_MyKey.AsSpan().SequenceEqual(m_Key))
        {
            FlashLights();
            Locks.PlaySound(nameof(SoundName.shake_e));
            Locks.ShowTop(WrongTop);
            m_completeCount = 0;
            NextAttempt();
        }
        else if (m_completeCount == 1)
        {
            LockOpen();
        }
        else
        {
            m_completeCount = 1;
            NextAttempt();
            m_lightImage[0].Sprite = m_lightSprite[On];
        }
    }

    private void NextAttempt()
    {
        m_state = StateClownType.StateClownTypeStart;
        Tweens.Sequence().SetTarget(this).AppendInterval(NextAttemptSeconds).AppendCallback(StarGame);
    }

    // Each move a pose, then the rest pose, each for the interval.
    private Sequence Show(Image figure, Sprite[] poses, int[] moves)
    {
        var sequence = Tweens.Sequence().SetTarget(this);
        foreach (var move in moves)
        {
            sequence.AppendCallback(() => figure.Sprite = poses[move])
                .AppendInterval(m_intervalTime)
                .AppendCallback(() => figure.Sprite = poses[^1])
                .AppendInterval(m_intervalTime);
        }

        return sequence;
    }

    private void FlashLights()
    {
        var flash = Tweens.Sequence().SetTarget(this);
        foreach (var picture in (int[])[Wrong, Off, Wrong])
        {
            flash.AppendCallback(() => ShowLights(picture)).AppendInterval(FlashSeconds);
        }

        flash.AppendCallback(() => ShowLights(Off));
    }

    private void ShowLights(int picture) => Array.ForEach(m_lightImage, light => light.Sprite = m_lightSprite[picture]);

    private void Block(bool blocked) => m_touchImage.RaycastTarget = blocked;
}
