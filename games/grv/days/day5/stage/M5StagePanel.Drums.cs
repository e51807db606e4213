/*
 * Runs the balls of a drum round and judges the strokes. StartRound fills m_BallList with hidden
 * clones, OnFixedUpdate counts each one down and shows it, and OnLateUpdate moves them. A stroke
 * takes the balls that are due; a stroke that finds none, or a ball that runs off the end, loses
 * the round. Once all are taken and a fade ends, Round goes up and StartGame carries on.
 * isStartGame holds only between StartRound and StopRound, which empties the list.
 */
namespace GRV;

public sealed partial class M5StagePanel
{
    private const float TrackY = 195;
    private const float TrackStart = 380;
    private const float TrackEnd = -400;

    // The gap between balls is drawn from these distances, at a speed of no more than the longer.
    private const float ShortestGap = 150;
    private const float LongestGap = 200;

    private static readonly (int PlayCount, float Speed, float Step)[] Rounds = [(5, 120, 3.5f), (8, 200, 5.5f), (12, 230, 8)];

    /// <summary>A stroke on each drum, and the flash of a hit.</summary>
    [Required] public AnimBase m_AnimDrum1 = null!, m_AnimDrum2 = null!, m_BallCollisionAnim = null!;

    /// <summary>The pattern of every ball.</summary>
    [Required] public M5CookeItem m5CookeItem = null!;

    private readonly List<M5CookeItem> m_BallList = [];

    public void Btn_Drum(int index)
    {
        if (!isStartGame)
        {
            return;
        }

        SoundManager.Instance.PlayEffect(SoundName.BeijingOperaClick);
        // Both drums are judged alike; the index only picks the animation. Other values make the
        // sound and nothing more.
        if (index is 0 or 1)
        {
            ChenkCollision();
            (index == 0 ? m_AnimDrum1 : m_AnimDrum2).PlayAnim(null);
        }
    }

    protected override void OnFixedUpdate()
    {
        foreach (var ball in m_BallList)
        {
            // Stopping at exactly 0 lets the test below, and the pattern in AdvanceBalls, compare
            // with 0.
            ball.showTime = Math.Max(0, ball.showTime - Time.FixedDelta);
            if (ball.showTime == 0 && !ball.Node.ActiveSelf)
            {
                ball.Node.SetActive(true);
                ball.Show(null);
            }
        }
    }

    protected override void OnLateUpdate()
    {
        if (Input.KeyPressed(Key.F))
        {
            Btn_Drum(0);
        }

        // The F key may just have lost the round, so isStartGame is read again here, which keeps
        // Faild from running twice.
        if (isStartGame && !AdvanceBalls())
        {
            Faild();
        }
    }

    /// <summary>False when a ball has run off the end.</summary>
    private bool AdvanceBalls()
    {
        var (_, speed, step) = Rounds[Round];
        foreach (var ball in m_BallList)
        {
            if (ball is { IsFail: false, showTime: 0 })
            {
                var x = ball.Node.AnchoredPosition.X;
                // At 60 frames a second, 120 / 60 = 2 is capped to 1, so the lerp yields the step
                // itself and a ball goes from 380 to 376.5.
                ball.Node.AnchoredPosition = new Vector2(x - float.Lerp(x, step, Math.Min(1, speed * Time.Delta)), TrackY);
            }
        }

        // Struck balls stay in the list but no longer move, so they cannot trip this test while
        // they fade.
        return m_BallList.TrueForAll(ball => ball.Node.AnchoredPosition.X >= TrackEnd);
    }

    private void StartRound()
    {
        var pace = Math.Min(Rounds[Round].Speed, LongestGap);
        for (var index = 0; index < Rounds[Round].PlayCount; index++)
        {
            var ball = m5CookeItem.Node.Clone(m5CookeItem.Node.Parent).Require<M5CookeItem>();
            ball.Node.SetActive(false);
            ball.Node.AnchoredPosition = new Vector2(TrackStart, TrackY);
            // At a pace of 120 the gap is 1.25 to 1.67 seconds, and ball 0 sets out at once. Each
            // ball draws its own gap, so list order need not be starting order.
            ball.showTime = index * Dice.Range(ShortestGap / pace, LongestGap / pace);
            Log.w("CreateBallShowTime:" + ball.showTime);
            m_BallList.Add(ball);
        }

        m_ProgressbarGo.SetActive(true);
        isStartGame = true;
        m_Role.Play();
    }

    /// <summary>Ends the round, or the wait for the curtain before it.</summary>
    private void StopRound()
    {
        CancelCalls(StartRound);
        isStartGame = false;
        m_Role.Stop();
        m_ProgressbarGo.SetActive(false);
        m_BallList.ForEach(ball => ball.Node.Destroy());
        m_BallList.Clear();
    }

    private void ChenkCollision()
    {
        // FindAll builds a separate list, so the loop below is not disturbed when Faild clears
        // m_BallList.
        var struck = m_BallList.FindAll(ball => ball.IsDue);
        if (struck.Count == 0)
        {
            Faild();
        }

        foreach (var ball in struck)
        {
            m_BallCollisionAnim.PlayAnim(null);
            ball.IsFail = true;
            ball.Hide(() => Faded(ball));
        }
    }

    // Of two balls struck together, only the first may end the round.
    private void Faded(M5CookeItem ball)
    {
        // The first test also drops a fade that ends after StopRound has cleared the list.
        if (m_BallList.Contains(ball) && m_BallList.TrueForAll(other => other.IsFail))
        {
            Round++;
            StartGame(RiseSeconds);
        }
    }
}
