namespace Wendmark;

/// <summary>
/// The bomb's clock face in a cellar room: while its node is active it takes a second off the stored time each second,
/// and goes off at 0. A defused or exploded bomb keeps it still.
/// </summary>
public sealed class BombCountDown : Component
{
    private const string Defused = "WMP10DefBombLock";

    [Required] public Text m_timesText = null!;

    /// <summary>A second face that repeats the first.</summary>
    public Text? m_mainTimesText;

    /// <summary>What the room does when the time is up; set while the room is open.</summary>
    public Action? m_bombAction { get; set; }

    private SecondTick Tick { get; } = new();

    public float attackTimer => Tick.attackTimer;

    protected override void OnEnable()
    {
        // A defused bomb's faces go dark.
        if (GameDataManager.GetOpreationData(Defused))
        {
            Show("");
            return;
        }

        if (GameDataManager.P10BombTime >= 0)
        {
            Show(GameDataManager.P10BombTime);
        }
    }

    protected override void OnUpdate()
    {
        if (GameDataManager.IsBomb || GameDataManager.GetOpreationData(Defused) || !Tick.Advance(Time.Delta))
        {
            return;
        }

        var left = GameDataManager.P10BombTime - 1;
        GameDataManager.P10BombTime = left;
        if (left >= 0)
        {
            Show(left);
        }

        if (left < 1)
        {
            GameDataManager.P10BombTime = 0;
            var bomb = m_bombAction;
            m_bombAction = null;
            bomb?.Invoke();
        }
    }

    private void Show(int seconds) => Show(SecondTick.Face(seconds));

    private void Show(string face)
    {
        m_timesText.Value = face;
        m_mainTimesText?.Value = face;
    }
}
