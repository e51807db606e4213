namespace Wendmark;

/// <summary>
/// The arcade's ball. The physics bounces it; this only starts and stops it, and nudges it off a flat or upright path so
/// that it never settles into one.
/// </summary>
public sealed class WMCRBallScript : Component
{
    private const float PlaySpeed = 0.5f;
    private const float SlowestAlongAxis = 0.4f;

    /// <summary>The start speed along each axis, and the size of each nudge, in world units a second.</summary>
    public float SpeedY { get; set; } = PlaySpeed;

    /// <summary>Where the ball waits before a start.</summary>
    public Vector2 InitialLocation;

    [Required] public WMBreakTheBricksLock m_lock = null!;

    public Body Body => Node.GetComponent<Body>()!;

    public void StartBall()
    {
        SpeedY = PlaySpeed;
        Node.AnchoredPosition = InitialLocation;
        Body.Velocity = new Vector2(SpeedY, SpeedY);
    }

    public void StopBall() => Body.Velocity = Vector2.Zero;

    /// <summary>A block broke: the nudges are back to their play size.</summary>
    public void ResetSpeed() => SpeedY = PlaySpeed;

    protected override void OnStart()
    {
        StopBall();
        Node.AnchoredPosition = InitialLocation;
    }

    // Each frame, after the step's contacts have bounced it.
    protected override void OnUpdate()
    {
        if (m_lock.CurrentGameState != BTBGameState.Playing)
        {
            return;
        }

        if (MathF.Abs(Body.Velocity.X) <= SlowestAlongAxis)
        {
            Body.AddImpulse(new Vector2(Nudge(), 0));
        }

        if (MathF.Abs(Body.Velocity.Y) <= SlowestAlongAxis)
        {
            Body.AddImpulse(new Vector2(0, Nudge()));
        }
    }

    private float Nudge() => Dice.Source.NextSingle() * 2 - 1 >= 0 ? SpeedY : -SpeedY;
}
