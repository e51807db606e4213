namespace kelvaro;

/// <summary>
/// The fight with the Ink Demon. It shows a sign, and the spell of that sign must reach it before the sign shrinks away;
/// nine hits take one of its three lives, a miss or a lost sign one of the player's three. All three lost, a skip is
/// offered for jade, or the bout again. The first win beats the boss for good; later bouts are replays with a free skip.
/// </summary>
public sealed class Panel7_Fight : PanelBase
{
    private const int Lives = 3;
    private const int LastLifePoint = 8;
    private const int FirstSkipPrice = 12;
    private const int WonStep = 94;
    private const float ShrinkDelay = 0.5f;
    private const float ShrinkSecondsPerLife = 0.75f;
    private const float FlightSeconds = 0.2f;
    private const float FlightScale = 0.25f;
    private const float FadeSeconds = 1;
    private const float BlinkSeconds = 0.25f;
    private const float HurtSeconds = 0.15f;
    private const float TurnSeconds = 2;
    private const float FlightTiltDegrees = 45;
    private const float FlightTurnPerSpell = 15;
    private const float FlightTurnOfFirst = -30;
    private const string WonKey = "FightBoss";

    /// <summary>What the first win takes from the bag: the sword, the five spells, the book, the bowl and the brush.</summary>
    private static readonly string[] FightItems =
        ["M7Sword", "M5Spell1", "M5Spell2", "M5Spell3", "M5Spell4", "M5Spell5", "M10Book", "M10RedBowl", "M10RedPen"];

    private static readonly Color Alive = new(0.78f, 0.25f, 0.16f);
    private static readonly Color Lost = new(0.1f, 0.1f, 0.11f);

    /// <summary>The boss's sign; sign i is answered by spell i.</summary>
    [Required] public Image m_SignImage = null!;

    public Sprite[] m_SignSprites = [];

    /// <summary>The spell buttons, in spell order, and the copy of one that flies to the sign.</summary>
    public Image[] m_SpellImages = [];

    public Sprite[] m_SpellSprites = [];

    [Required] public Image m_FloatingSpellImage = null!;

    /// <summary>The nine points of the boss's current life, and their look for each of its lives.</summary>
    public Image[] m_LifeImages = [];

    public Sprite[] m_LifeSprites = [];

    /// <summary>The boss's figure at one, two and three lives.</summary>
    public Image[] m_ManImages = [];

    /// <summary>The player's lives.</summary>
    public Image[] m_MyLifeImages = [];

    [Required] public Image m_BossBgImage = null!, m_HurtImage = null!;

    [Required] public Node m_BossBgTrans = null!, m_BaiHuTrans = null!, m_FailedPanel = null!;

    [Required] public Node m_PanelBgTrans = null!, m_BgTrans = null!;

    public int m_EnemyLifes { get; private set; } = Lives;

    public int m_EnemyLifePointNow { get; private set; } = LastLifePoint;

    public int m_MyLifes { get; private set; } = Lives;

    public int m_NowSign { get; private set; } = -1;

    public int m_SkipGold { get; private set; } = FirstSkipPrice;

    public Window_Bag? m_Bag { get; private set; }

    private Tween _bossTurn = null!;

    /// <summary>The resting looks of the two flashes, taken as the panel is made.</summary>
    private float _bossBgAlpha, _hurtAlpha;

    private Tween? _shrink;

    /// <summary>The bout that beat the boss is over: its spells take no more taps.</summary>
    private bool _won;

    /// <summary>A spell is on its way to the sign; no other leaves until it lands.</summary>
    private bool _flying;

    private static GameDataManager Data => GameDataManager.Instance;

    private static bool IsWon => Data.GetOpreationData(WonKey);

    public override void Init()
    {
        base.Init();
        if (UIRoot.Instance.m_MatchHeight)
        {
            m_BgTrans.LocalScale = UIRoot.Instance.Node.LocalScale;
            m_HurtImage.Node.LocalScale = UIRoot.Instance.Node.LocalScale;
        }

        _bossBgAlpha = m_BossBgImage.Alpha;
        _hurtAlpha = m_HurtImage.Alpha;
        _bossTurn = m_BossBgTrans.TweenRotate(-360, TurnSeconds, RotateMode.Added).SetEase(Ease.Linear).SetLoops(-1)
            .SetAutoKill(false).Paused();
    }

    protected override bool KeepsHud => false;

    public override void Open()
    {
        base.Open();
        if (IsWon)
        {
            m_SkipGold = 0;
        }

        WindowManager.Instance.CloseWindow(WindowName.Window_Common);
        m_Bag = Window_Bag.FindWindow();
        Window_Bag.CloseWindow();
        m_NowSign = -1;
        _won = false;
        SoundManager.Instance.PlayBGM(SoundName.bgm_fight);
        ResetBoss();
        _bossTurn.Restart();
    }

    public override void Close()
    {
        base.Close();
        Window_Bag.OpenWindow();
        WindowManager.Instance.OpenWindow<Window_Common>(WindowName.Window_Common);
        SoundManager.Instance.PlayBGM(SoundName.bgm_realscene);
    }

    public void Btn_SelectSpell(int spell)
    {
        if (_flying)
        {
            return;
        }

        _flying = true;
        SetSpellTaps(false);
        var flight = m_FloatingSpellImage.Node;
        flight.AnchoredPosition = m_SpellImages[spell].Node.AnchoredPosition;
        flight.EulerAngles = new Vector3(FlightTiltDegrees, 0, (spell * FlightTurnPerSpell) + FlightTurnOfFirst);
        flight.LocalScale = Vector2.One;
        m_FloatingSpellImage.Sprite = m_SpellSprites.ElementAtOrDefault(spell) ?? m_SpellImages[spell].Sprite;
        m_FloatingSpellImage.Color = Color.White;
        flight.TweenAnchoredMove(m_SignImage.Node.AnchoredPosition, FlightSeconds);
        flight.TweenScale(FlightScale, FlightSeconds).OnComplete(() => Land(spell));
    }

    private void Land(int spell)
    {
        _flying = false;
        m_FloatingSpellImage.Color = Color.White.WithAlpha(0);
        // A spell still flying when the last life was lost lands behind the skip question: it counts for nothing.
        if (m_FailedPanel.ActiveSelf)
        {
            return;
        }

        if (spell == m_NowSign)
        {
            Hit();
        }
        else
        {
            Failed();
        }

        SetSpellTaps(!_won);
    }

    private void Hit()
    {
        SoundManager.Instance.PlayEffect(SoundName.effect_attack);
        m_BaiHuTrans.TweenShakePosition(new Vector2(3), 0.5f, vibrato: 50, randomness: 90);
        m_LifeImages[m_EnemyLifePointNow].TweenAlpha(0, FadeSeconds);
        m_EnemyLifePointNow--;
        RandomSign();
        if (m_EnemyLifePointNow >= 0)
        {
            return;
        }

        _shrink?.Kill();
        m_EnemyLifes--;
        m_EnemyLifePointNow = LastLifePoint;
        if (m_EnemyLifes == 0)
        {
            SuccessAll();
            return;
        }

        Window_Chat.StartChat($"{51 - m_EnemyLifes}", save: false);
        m_ManImages[m_EnemyLifes - 1].TweenAlpha(1, FadeSeconds);
        m_ManImages[m_EnemyLifes].TweenAlpha(0, FadeSeconds);
        foreach (var point in m_LifeImages)
        {
            point.Sprite = m_LifeSprites[m_EnemyLifes - 1];
            point.TweenAlpha(1, FadeSeconds);
        }
    }

    /// <summary>A miss, or a sign that shrank away.</summary>
    private void Failed()
    {
        SoundManager.Instance.PlayEffect(SoundName.effect_beattacked);
        Camera.Main.Shake(0.1f, 5, vibrato: 100, randomness: 90, fadeOut: false).SetEase(Ease.Linear).SetLoops(2, LoopType.Yoyo);
        Application.Vibrate();
        Blink(m_BossBgImage, _bossBgAlpha, 1, BlinkSeconds);
        Blink(m_HurtImage, _hurtAlpha, 1, HurtSeconds);
        m_MyLifes--;
        if (m_MyLifes > 0)
        {
            m_MyLifeImages[m_MyLifes].TweenColor(Lost, FadeSeconds);
            RandomSign();
            return;
        }

        ResetBoss();
        ShowFaildPanel();
    }

    private void ResetBoss()
    {
        m_EnemyLifePointNow = LastLifePoint;
        m_EnemyLifes = Lives;
        m_MyLifes = Lives;
        m_ManImages[1].TweenAlpha(0, FadeSeconds);
        m_ManImages[0].TweenAlpha(0, FadeSeconds);
        m_ManImages[2].TweenAlpha(1, FadeSeconds);
        foreach (var point in m_LifeImages)
        {
            point.Sprite = m_LifeSprites[Lives - 1];
            point.TweenAlpha(1, FadeSeconds);
        }

        Array.ForEach(m_MyLifeImages, life => life.TweenColor(Alive, FadeSeconds));
        RandomSign();
        _shrink?.Kill();
    }

    /// <summary>A new sign, never the one before; after half a second it shrinks, faster as the boss weakens.</summary>
    private void RandomSign()
    {
        _shrink?.Kill();
        var sign = m_NowSign;
        while (sign == m_NowSign)
        {
            sign = Dice.Range(0, m_SignSprites.Length);
        }

        m_NowSign = sign;
        m_SignImage.Sprite = m_SignSprites[sign];
        Blink(m_SignImage, 1, 0, BlinkSeconds);
        m_SignImage.Node.LocalScale = Vector2.One;
        _shrink = m_SignImage.Node.TweenScale(0, m_EnemyLifes * ShrinkSecondsPerLife).SetDelay(ShrinkDelay).OnComplete(Failed);
    }

    private void ShowFaildPanel()
    {
        m_FailedPanel.SetActive(true);
        SetSpellTaps(false);
        Window_CW.OpenWindow().ShowSkipFight(m_SkipGold, Skip, Retry);
    }

    private void Retry()
    {
        m_FailedPanel.SetActive(false);
        SetSpellTaps(true);
    }

    private void Skip()
    {
        if (GameDataManager.GoldCount < m_SkipGold)
        {
            ShowGoldNotEnough();
            return;
        }

        m_FailedPanel.SetActive(false);
        if (IsWon)
        {
            Close();
            return;
        }

        SuccessAll();
        GameDataManager.GoldCount -= m_SkipGold;
        Window_Common.FindWindow()?.RefreshGold();
        Array.ForEach(m_LifeImages, point => point.Color = point.Color.WithAlpha(0));
        m_ManImages[2].Color = m_ManImages[2].Color.WithAlpha(0);
        m_ManImages[1].Color = m_ManImages[1].Color.WithAlpha(0);
        m_ManImages[0].Color = m_ManImages[0].Color.WithAlpha(1);
    }

    private void ShowGoldNotEnough() => Window_CW.OpenWindow().ShowGoldNotEnough2(ShowFaildPanel);

    private void SuccessAll()
    {
        _shrink?.Kill();
        if (IsWon)
        {
            Close();
            return;
        }

        Data.StepNow = WonStep;
        Data.SaveOperationData(WonKey);
        Data.SavePurchaseInfo("UnLockBaiHu");
        var bag = m_Bag ?? Window_Bag.GetWindow();
        Array.ForEach(FightItems, bag.DeleteItem);
        m_SignImage.TweenAlpha(0, FadeSeconds);
        _won = true;
        SetSpellTaps(false);
    }

    private void SetSpellTaps(bool on) => Array.ForEach(m_SpellImages, spell => spell.RaycastTarget = on);

    /// <summary>From its resting look to another and back, twice; a blink under way ends first.</summary>
    private static void Blink(Image image, float rest, float to, float seconds)
    {
        Tweens.Kill(image);
        image.Alpha = rest;
        image.TweenAlpha(to, seconds).SetLoops(2, LoopType.Yoyo);
    }
}
