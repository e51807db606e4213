namespace Game02;

/// <summary>
/// Level 10's stealth game, a plan of the store room and the guards' corridor. A tap on a point steps there, or throws the
/// bottle at hand; the guards walk to a bottle's noise. Reaching the door's point opens the exit. Caught, the player hears
/// so, an overlay says it, and the game is back at its start underneath.
/// </summary>
public sealed class MovePosMgr : Component
{
    private const float StepSeconds = 0.5f;
    private const float WalkBlockSeconds = 0.6f;
    private const float ThrowBlockSeconds = 2.5f;
    private const float LossDelay = 0.6f;
    private const float NoiseSeconds = 1;
    private const float NoiseFadeSeconds = 0.3f;
    private const float SwaySeconds = 1;
    private const float SwayDegrees = -6;
    private const float TargetPulse = 0.9f;
    private const float TargetScale = 1.05f;
    private const float MarkerTurn = 2;
    private const float LightSeconds = 0.3f;
    private const float DoorDegrees = -90;
    private const int FrameStep = 20;

    /// <summary>How far a light reaches as drawn, unscaled.</summary>
    private const float ConeLength = 110;
    private const int FullTurn = 360;
    private const string Caught = "272";
    private const string Lost = "1115";
    private const string ThrowFirst = "21020";

    /// <summary>The player's figure.</summary>
    [Required] public Image Role = null!;

    /// <summary>The points, by number.</summary>
    public PointAroundMe[] m_IClickPos = [];

    /// <summary>Each point's marker, which turns while the player can step there.</summary>
    public Image[] m_IClickPosImage = [];

    /// <summary>Each point's throw-target marker.</summary>
    public Image[] m_BottleGoPoint = [];

    [Required] public Image m_Bottle1 = null!, m_Bottle2 = null!;

    /// <summary>Each bottle broken, where it landed.</summary>
    public Image[] m_BottleBroken = [];

    /// <summary>Each bottle's noise.</summary>
    public Image[] m_SoundEffect = [];

    [Required] public Image m_enemy1 = null!, m_enemy1Light = null!, m_enemy2 = null!, m_enemy2Light = null!;
    [Required] public Image m_enemy3 = null!, m_enemy3Light = null!;

    /// <summary>The points' buttons; they take no taps while a move runs.</summary>
    public Image[] m_MyBotton = [];

    /// <summary>The exit, which takes taps once the door is open.</summary>
    [Required] public Image GoNextLevel = null!;

    [Required] public Image m_Door = null!;

    /// <summary>The lights' parents, which sway.</summary>
    [Required] public Node m_Light1Father = null!, m_Light2Father = null!, m_Light3Father = null!;

    /// <summary>Each bottle's noise, played forward as it breaks.</summary>
    public AnimationInfo[] m_Animation1 = [], m_Animation2 = [];

    /// <summary>The loss overlay, tapped to go on.</summary>
    [Required] public Image m_ShadowImage = null!;

    [Required] public Text m_GameOverText = null!;

    /// <summary>Which point markers turn.</summary>
    public bool[] m_RotateControl = new bool[StealthRules.PointCount];

    /// <summary>The frame counter that paces the markers' turning.</summary>
    public int x;

    private readonly Sequence?[] _throws = new Sequence?[2];
    private Sequence?[] _noises = [];
    private bool _losing;

    /// <summary>The rules, made from the points' lists.</summary>
    public StealthRules Rules => field ??= new StealthRules(
        [.. m_IClickPos.Select(point => point.m_PointIdICanMove)], [.. m_IClickPos.Select(point => point.m_MyAroundPointId)]);

    /// <summary>The player's point.</summary>
    public int id => Rules.Player;

    /// <summary>Throw mode's list; none in walk mode.</summary>
    public int[]? m_MyList => Rules.ThrowList;

    /// <summary>Bottle 1 has been thrown and broke.</summary>
    public bool Bottle1Break => Rules.Broken[0];

    /// <summary>Bottle 2 has been thrown and broke.</summary>
    public bool Bottle2Break => Rules.Broken[1];

    private Image[] Guards => [m_enemy1, m_enemy2, m_enemy3];

    private Image[] Lights => [m_enemy1Light, m_enemy2Light, m_enemy3Light];

    private Image[] Bottles => [m_Bottle1, m_Bottle2];

    protected override void OnCreate()
    {
        _noises = [Noise(m_Animation1), Noise(m_Animation2)];
        ResetRotate();
        foreach (var father in new[] { m_Light1Father, m_Light2Father, m_Light3Father })
        {
            father.TweenRotate(SwayDegrees, SwaySeconds).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
        }

        AimLights(0);
    }

    protected override void OnUpdate()
    {
        // A move is timed against the guards' turning: every step of it is painted.
        SelfSteppedMotion.GoesOn();
        x = (x + FrameStep) % FullTurn;
        if (x == 0)
        {
            return;
        }

        foreach (var (index, marker) in m_IClickPosImage.Index().Where(pair => m_RotateControl[pair.Index]))
        {
            marker.Node.Rotation += MarkerTurn;
        }
    }

    /// <summary>A tap on point <paramref name="index"/>.</summary>
    public void IClickPoint(int index)
    {
        SoundManager.Instance.PlayEffect(SoundName.button);
        if (index == id)
        {
            return;
        }

        SetButtons(false);
        var throwing = m_MyList != null;
        var outcome = Rules.Tap(index);
        if (throwing)
        {
            if (outcome == TapOutcome.Threw)
            {
                Throw(Rules.Flying, index);
            }
            else if (Rules.Flying == StealthRules.NoBottle)
            {
                Bottles[Rules.BottleAtHand].Node.Refuse();
                UIRoot.Instance.ShowTop(ThrowFirst);
            }

            Array.ForEach(m_BottleGoPoint, marker => marker.Node.LocalScale = new Vector2(TargetScale));
            CallAfter(ThrowBlockSeconds, SetButton);
        }
        else
        {
            if (outcome == TapOutcome.Walked)
            {
                Walked();
            }
            else
            {
                Role.Node.Refuse();
            }

            CallAfter(WalkBlockSeconds, SetButton);
        }

        CheckCatch();
    }

    /// <summary>The reset button: the game from its start, with any bottle in the air dropped.</summary>
    public void IResetGame()
    {
        KillThrows();
        CancelCalls();
        Window_Common.GetWindow().Node.SetActive(true);
        Array.ForEach(Guards, guard => Tweens.Kill(guard.Node));
        StartPosition();
        SetButton();
    }

    /// <summary>A tap on the loss overlay: it goes, and the HUD comes back.</summary>
    public void TouchShadow()
    {
        m_ShadowImage.Hide();
        m_GameOverText.Hide();
        m_ShadowImage.RaycastTarget = false;
        Window_Common.GetWindow().Node.SetActive(true);
    }

    /// <summary>Highlights the points the player can step to.</summary>
    public void ResetRotate()
    {
        foreach (var point in Rules.Highlighted)
        {
            m_RotateControl[point] = true;
        }
    }

    /// <summary>The point buttons take taps again.</summary>
    public void SetButton() => SetButtons(true);

    /// <summary>Caught: the guard's line, then the overlay over the game back at its start.</summary>
    public void YouLost()
    {
        Window_Chat.ChargeStartChat(Caught, save: false);
        Window_Chat.SetFinishCallBack(() =>
        {
            Window_Common.GetWindow().Node.SetActive(false);
            GameOver();
            StartPosition();
        });
    }

    private void Walked()
    {
        Role.Node.TweenWorldMove(PointAt(id), StepSeconds);
        StopRotate();
        CallAfter(StepSeconds, ResetRotate);
        MoveGuards();
        foreach (var point in Rules.ThrowTargets)
        {
            var marker = m_BottleGoPoint[point];
            marker.Node.SetActive(true);
            marker.Node.TweenScale(TargetPulse, 1).SetLoops(-1, LoopType.Yoyo);
        }

        if (Rules.DoorOpen && !GoNextLevel.RaycastTarget)
        {
            OpenTheDoorBut();
        }
    }

    private void Throw(int bottle, int point)
    {
        SoundManager.Instance.PlayEffect(SoundName.Throw);
        Array.ForEach(m_BottleGoPoint, marker => HideTarget(marker));
        var landing = PointAt(point);
        var broken = m_BottleBroken[bottle];
        var noise = m_SoundEffect[bottle];
        _throws[bottle] = Tweens.Sequence().SetTarget(this)
            .Append(Bottles[bottle].Node.TweenWorldMove(landing, StepSeconds))
            .AppendCallback(() =>
            {
                SoundManager.Instance.PlayEffect(SoundName.BottleBroken);
                broken.Node.WorldPosition = landing;
                noise.Node.WorldPosition = landing;
                broken.Show();
                Bottles[bottle].Hide();
                _noises[bottle]?.PlayForward();
            })
            .AppendInterval(NoiseSeconds)
            .Append(noise.TweenAlpha(0, NoiseFadeSeconds))
            .AppendCallback(() => Landed(bottle, point));
    }

    private void Landed(int bottle, int point)
    {
        _noises[bottle]?.Pause();
        _throws[bottle] = null;
        Rules.Land(point);
        MoveGuards();
        ResetRotate();
        CheckCatch();
    }

    private void MoveGuards()
    {
        foreach (var (index, guard) in Guards.Index())
        {
            guard.Node.TweenWorldMove(PointAt(Rules.Guards[index].Point), StepSeconds);
        }

        AimLights(StepSeconds);
    }

    // Each light turns towards the one point it covers, from where its guard will stand, and reaches just that far.
    private void AimLights(float delay)
    {
        foreach (var (index, light) in Lights.Index())
        {
            var guard = Rules.Guards[index];
            if (!IsPoint(guard.Sight) || guard.Sight == guard.Point)
            {
                continue;
            }

            var along = PointAt(guard.Sight) - PointAt(guard.Point);
            var degrees = float.RadiansToDegrees(MathF.Atan2(along.Y, along.X));
            light.Node.TweenRotate(degrees, LightSeconds).SetDelay(delay);
            light.Node.TweenScale(new Vector2(along.Length() / ConeLength, 1), LightSeconds).SetDelay(delay);
        }
    }

    private static bool IsPoint(int point) => point is >= 0 and < StealthRules.PointCount;

    private Vector2 PointAt(int point) => m_IClickPos[point].m_MyPoint.WorldPosition;

    // One loss at a time: later checks of the same attempt are already answered.
    private void CheckCatch()
    {
        if (Rules.IsCaught && !_losing)
        {
            _losing = true;
            CallAfter(LossDelay, YouLost);
        }
    }

    private void OpenTheDoorBut()
    {
        SoundManager.Instance.PlayEffect(SoundName.openDoor);
        m_Door.Node.TweenRotate(DoorDegrees, StepSeconds).OnComplete(() => GoNextLevel.RaycastTarget = true);
    }

    private void GameOver()
    {
        m_ShadowImage.RaycastTarget = true;
        m_GameOverText.Value = LanguageManager.Instance.GetText(Lost);
        m_ShadowImage.Show();
        m_GameOverText.Show();
    }

    private void StartPosition()
    {
        KillThrows();
        Rules.Reset();
        _losing = false;
        foreach (var (bottle, image) in Bottles.Index())
        {
            _noises[bottle]?.Rewind();
            m_BottleBroken[bottle].Hide();
            image.Show();
            m_SoundEffect[bottle].Show();
            m_SoundEffect[bottle].Node.TweenScale(1, 0.1f);
            image.Node.TweenWorldMove(PointAt(StealthRules.BottlePoints[bottle]), StepSeconds);
        }

        Role.Node.TweenWorldMove(PointAt(id), StepSeconds);
        MoveGuards();
        GoNextLevel.RaycastTarget = false;
        Tweens.Kill(m_Door.Node);
        m_Door.Node.Rotation = 0;
        Array.ForEach(m_BottleGoPoint, marker => HideTarget(marker));
        StopRotate();
        ResetRotate();
    }

    private void KillThrows()
    {
        foreach (var (bottle, sequence) in _throws.Index())
        {
            sequence?.Kill();
            _throws[bottle] = null;
        }
    }

    private void StopRotate() => Array.Fill(m_RotateControl, false);

    private void SetButtons(bool on) => Array.ForEach(m_MyBotton, button => button.RaycastTarget = on);

    private static void HideTarget(Image marker)
    {
        Tweens.Kill(marker.Node);
        marker.Node.SetActive(false);
    }

    private Sequence? Noise(AnimationInfo[] steps) => steps.Length == 0
        ? null
        : AnimationInfo.InsertAll(steps, RotateMode.Shortest, _ => { }).SetTarget(this).SetAutoKill(false).Paused();
}
