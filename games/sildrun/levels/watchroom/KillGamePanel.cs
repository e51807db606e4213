namespace Game02;

/// <summary>
/// Level 11's sniper: through the scope two guards walk up and down while the sight sweeps the same line by itself and
/// turns red over a guard. Three darts; after the first a countdown runs, and both guards must be down before it ends.
/// Two coins win at once.
/// </summary>
public sealed class KillGamePanel : Component
{
    private const float LineX = -421.2f;
    private const int WinPrice = 2;
    private const int NextLevel = 11;
    private const float RefillSeconds = 0.1f;
    private const string Won = "IWin";
    private const string WonLine = "246";
    private const string LostLine = "245";
    private const string LostText = "1115";
    private static readonly Color OnTarget = new(1, 0, 0, 1);
    private static readonly Color OffTarget = new(0, 1, 0, 1);

    /// <summary>The guards in the scope.</summary>
    [Required] public Image Soldier1 = null!;

    [Required] public Image Soldier2 = null!;

    /// <summary>The guards in the yard, faded out as they fall.</summary>
    [Required] public Image m_Soldier1Body = null!;

    [Required] public Image m_Soldier2Body = null!;

    [Required] public Image Sight = null!;

    /// <summary>The countdown, a radial fill.</summary>
    [Required] public Image LastTime = null!;

    /// <summary>A dart for each shot left.</summary>
    public Image[] m_Bullet = [];

    /// <summary>The overlay of a lost attempt, tapped to go again.</summary>
    [Required] public Image m_ShadowImage = null!;

    [Required] public Text m_GameOverText = null!;

    private readonly SniperScope _scope = new();
    private readonly PlayHold _hold = new();
    private Tween? _countdown;
    private Window_Bag? bag;
    private Window_Common? common;

    public SniperScope Scope => _scope;

    /// <summary>Shots fired in this attempt.</summary>
    public int IShootTimes => _scope.Shots;

    protected override void OnCreate()
    {
        Sight.Color = OffTarget;
        bag = Window_Bag.GetWindow();
        common = Window_Common.GetWindow();
        Place();
    }

    // The countdown and the guards wait while a question is open (the paid win short of gold).
    protected override void OnUpdate()
    {
        if (!_hold.Follow(_countdown))
        {
            // The shot is timed against the guards' walk: every step of it is painted.
            SelfSteppedMotion.GoesOn();
            SoldierMove();
        }
    }

    /// <summary>The guards and the sight move on by a frame, and the sight shows whether a guard is within reach.</summary>
    public void SoldierMove()
    {
        _scope.Step(Time.Delta);
        Sight.Color = _scope.IsOnTarget ? OnTarget : OffTarget;
        Place();
    }

    public void IShootSomeOne()
    {
        var shot = IShootTimes;
        var felled = _scope.Shoot();
        if (felled == null)
        {
            return;
        }

        SoundManager.Instance.PlayEffect(SoundName.ShotWithSilencer);
        m_Bullet.ElementAtOrDefault(shot)?.Hide();
        Fell(felled.Value);
        if (shot == 0)
        {
            StartCountdown(SniperScope.CountdownFor(hit: felled > 0));
        }

        Decide(_scope.AfterShot());
    }

    public void ICostGold()
    {
        SoundManager.Instance.PlayButtonEffect();
        if (!_scope.IsDecided)
        {
            Window_CW.Pay(WinPrice, IWin);
        }
    }

    public void TouchShadow()
    {
        m_ShadowImage.Hide(RaycastTarget: false);
        m_GameOverText.Hide();
        common?.Node.SetActive(true);
    }

    /// <summary>The countdown's end: both guards down, or the attempt is lost.</summary>
    public void IsIKillAll()
    {
        if (!_scope.IsDecided)
        {
            Decide(_scope.AfterCountdown());
        }
    }

    public void IWin()
    {
        StopCountdown();
        Soldier1.Node.SetActive(false);
        Soldier2.Node.SetActive(false);
        m_Soldier1Body.Hide();
        m_Soldier2Body.Hide();
        GameDataManager.SaveOperationData(Won);
        Window_Chat.ChargeStartChat(WonLine, save: true);
        Window_Chat.SetFinishCallBack(MoveOn);
    }

    public void YouLost()
    {
        StopCountdown();
        Window_Chat.ChargeStartChat(LostLine, save: false);
        Window_Chat.SetFinishCallBack(GameOver);
    }

    public void GameOver()
    {
        common?.Node.SetActive(false);
        m_ShadowImage.Show(RaycastTarget: true);
        m_GameOverText.Value = LanguageManager.Instance.GetText(LostText);
        m_GameOverText.Show();
        _scope.Reset();
        Soldier1.Node.SetActive(true);
        Soldier2.Node.SetActive(true);
        Place();
        m_Soldier1Body.Show();
        m_Soldier2Body.Show();
        LastTime.Hide();
        LastTime.TweenFill(1, RefillSeconds).SetTarget(this);
        Array.ForEach(m_Bullet, dart => dart.Show());
    }

    private void Decide(SniperScope.Outcome outcome)
    {
        if (outcome == SniperScope.Outcome.Won)
        {
            IWin();
        }
        else if (outcome == SniperScope.Outcome.Lost)
        {
            YouLost();
        }
    }

    private void MoveOn()
    {
        bag?.Node.SetActive(true);
        common?.ShowPrompt();
        Node.SetActive(false);
        GameManager.Instance.GoTo(NextLevel, save: true);
        GameDataManager.SaveOperationData("M11Finish");
        GameDataManager.SaveSetting("Mission1Finish", "11");
    }

    private void Fell(int guard)
    {
        if (guard == 0)
        {
            return;
        }

        var (scope, body) = guard == 1 ? (Soldier1, m_Soldier1Body) : (Soldier2, m_Soldier2Body);
        scope.Node.SetActive(false);
        body.Hide();
    }

    private void StartCountdown(float seconds)
    {
        LastTime.FillAmount = 1;
        LastTime.Show();
        _countdown = LastTime.TweenFill(0, seconds).SetTarget(this).OnComplete(IsIKillAll);
    }

    private void StopCountdown()
    {
        _countdown?.Kill();
        _countdown = null;
    }

    private void Place()
    {
        Soldier1.Node.AnchoredPosition = new Vector2(LineX, _scope.Guard1Y);
        Soldier2.Node.AnchoredPosition = new Vector2(LineX, _scope.Guard2Y);
        Sight.Node.AnchoredPosition = new Vector2(LineX, _scope.SightY);
    }
}
