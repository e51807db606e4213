namespace GRV;

/// <summary>
/// One reel of a slot machine. Its children are the items: equally high, anchored to its top, and filling its height.
/// The item that it stops on stands at the top.
/// </summary>
public class ScrollList : GameBase
{
    /// <summary>As a stop index: the item that is shown now.</summary>
    public const int SameItem = -1;

    private const float RollingSpeed = 3000;
    private const float EaseSeconds = 4;
    private const float SlowEaseSeconds = 5;
    private const float SeamStart = 0.8f;

    /// <summary>The item that is shown at first.</summary>
    public int m_DefaultIndex;

    /// <summary>The items whose buttons step the reel.</summary>
    public Node[] items = [];

    /// <summary>Whether an item that is wrapping round wears its neighbour's picture.</summary>
    public bool isRepeat = true;

    /// <summary>Whether the strip rolls upwards.</summary>
    public bool direct = true;

    /// <summary>Whether a tap steps the reel.</summary>
    public bool IsTouch;

    /// <summary>How fast it rolls, in units a second. It is the slower speed until its first frame.</summary>
    public float speed = 1000;

    private float maxLength;

    public enum State
    {
        Static,
        Rolling,
        TweenEnding,
    }

    public State state { get; private set; }

    /// <summary>How far the strip has travelled.</summary>
    public float Distance { get; private set; }

    /// <summary>The item that it stopped on, or is stopping on.</summary>
    public int m_NowIndex { get; private set; }

    /// <summary>The item that it shows, or will show once it is first laid out.</summary>
    public int ShownIndex => IsReady ? m_NowIndex : m_DefaultIndex;

    /// <summary>How often <see cref="stop"/> was called.</summary>
    public int tt { get; private set; }

    /// <summary>Where the first item stood once the layout had placed it.</summary>
    public Vector2 oldPosition { get; private set; }

    private float halfItemHeight => maxLength / items.Length / 2;

    private bool IsReady => maxLength > 0;

    public void StartRoll()
    {
        if (IsReady && state == State.Static)
        {
            state = State.Rolling;
        }
    }

    public void StartRoll(float deltaBeganStop, int stopIndex, Action? endCall)
    {
        if (IsReady && state == State.Static)
        {
            StartRoll();
            DelayStart(deltaBeganStop, () => TweenRoll(EaseSeconds, endCall, 1, stopIndex));
        }
    }

    /// <summary>Eases to rest on an item, after this turn and so many more.</summary>
    public void TweenRoll(float time, Action? callback, int indexMaxLength, int index)
    {
        if (!IsReady || state == State.TweenEnding)
        {
            return;
        }

        state = State.TweenEnding;
        m_NowIndex = index == SameItem ? m_NowIndex : index;
        var turns = MathF.Floor(Distance / maxLength) + indexMaxLength + 1;
        var end = (maxLength * turns) + (2 * halfItemHeight * m_NowIndex);
        Tweens.To(() => Distance, DoMove, end, time).SetTarget(this).SetEase(Ease.OutCubic).OnComplete(() =>
        {
            state = State.Static;
            callback?.Invoke();
        });
    }

    public void DoMove(float distance)
    {
        Distance = distance;
        var half = halfItemHeight;
        var travel = distance % maxLength * (direct ? 1 : -1);
        for (var index = 0; index < items.Length; index++)
        {
            var y = travel - (half * ((2 * index) + 1));
            y += y > half ? -maxLength : y < half - maxLength ? maxLength : 0;
            items[index].SetY(y);
            ShowPicture(index, isAtSeam: y >= SeamStart * half || y <= (2 * half) - maxLength);
        }
    }

    public void stop()
    {
        tt++;
        TweenRoll(SlowEaseSeconds, null, 1, 1);
    }

    public virtual void Btn_TriggerClick(int index)
    {
        SoundManager.PlayClick();
        if (IsTouch)
        {
            TweenRoll(0, null, 0, (index + 1) % items.Length);
        }
        else
        {
            ShowTip("Top0015");
        }
    }

    public void ExecuteNextFrame(Action action) => DelayStart(0, action);

    protected override void OnCreate()
    {
        foreach (var (index, item) in items.Index())
        {
            item.GetComponent<Button>()?.OnClick.AddListener(() => Btn_TriggerClick(index));
        }
    }

    protected override void OnStart()
    {
        speed = RollingSpeed;
        items = [.. Node.Children];
        ExecuteNextFrame(TakeOverLayout);
    }

    protected override void OnFixedUpdate()
    {
        if (state == State.Rolling)
        {
            DoMove(Distance + (speed * Time.Delta));
        }
    }

    private void TakeOverLayout()
    {
        GetComponent<VerticalLayout>()?.Enabled = false;
        GetComponent<SizeFitter>()?.Enabled = false;
        maxLength = Node.Size.Y;
        oldPosition = items.FirstOrDefault()?.AnchoredPosition ?? Vector2.Zero;
        TweenRoll(0, null, 0, m_DefaultIndex);
    }

    // The borrowed picture is given back past the seam, or the reel would stop on a picture that is not its result.
    private void ShowPicture(int index, bool isAtSeam)
    {
        var neighbour = items[(index + (direct ? 1 : items.Length - 1)) % items.Length];
        var borrowed = isRepeat && isAtSeam ? neighbour.GetComponent<Image>()?.Sprite : null;
        items[index].GetComponent<Image>()?.OverrideSprite = borrowed;
    }
}
