namespace kelvaro;

/// <summary>
/// The seven stars of the wain over the side yard, close up. They glow a sequence, and the player taps it back; after
/// three sequences the stars fall into a black hole that gives up the first pieces of the torn painting.
/// </summary>
public sealed class Pop3_Wain : LockBase
{
    private const string StepKey = "M3WainStep";
    private const int SolvedStep = 97;
    private const float GlowScale = 2;
    private const float GlowSeconds = 0.5f;
    private const float FirstGlow = 0.5f;
    private const float GlowGap = 0.75f;
    private const float SpinSeconds = 3;
    private const float GrowSeconds = 0.5f;

    /// <summary>The stars' tap areas, star 0 to 6.</summary>
    public Image[] m_StarImages = [];

    /// <summary>The glow of each star.</summary>
    public Image[] m_StarLights = [];

    /// <summary>The unsolved and solved pictures, the room's wain, the black hole and the skip button.</summary>
    [Required] public Node m_CloseGo = null!, m_OpenGo = null!, m_WainGo = null!, m_BlackHoleGo = null!, m_SkipGo = null!;

    /// <summary>The pieces of the painting that the black hole gives up.</summary>
    [Required] public Node m_JigsawTrans = null!;

    /// <summary>The three sequences, each a string of star numbers.</summary>
    public static readonly IReadOnlyList<string> m_Keys = ["2640", "02361", "4631250"];

    public string m_MyKey { get; private set; } = "";

    public int m_Step { get; private set; }

    public Tween[] m_StarLightTweeners { get; private set; } = [];

    private static GameDataManager Data => GameDataManager.Instance;

    public override void CloseInit()
    {
        base.CloseInit();
        m_StarLightTweeners = [.. m_StarLights.Select(BuildGlow)];
    }

    public override void OpenInit()
    {
        base.OpenInit();
        ShowOpened();
        m_JigsawTrans.LocalScale = Vector2.One;
        m_BlackHoleGo.LocalScale = Vector2.One;
        m_OpenGo.LocalScale = Vector2.One;
    }

    public override void Open()
    {
        base.Open();
        m_WainGo.SetActive(false);
        if (!m_LockOpen)
        {
            m_Step = Data.GetMissionData(StepKey, 0);
            BlinkStar();
        }
    }

    public override void Close()
    {
        base.Close();
        if (!m_BlackHoleGo.ActiveSelf)
        {
            m_WainGo.SetActive(true);
        }
    }

    public void Btn_StarClick(int star)
    {
        m_MyKey += star;
        var glow = m_StarLights[star];
        glow.Node.LocalScale = Vector2.One;
        glow.Color = Color.White;
        SoundManager.Instance.PlayEffect(SoundName.effect_wain);
        var sequence = m_Keys[m_Step];
        if (m_MyKey.Length < sequence.Length)
        {
            return;
        }

        if (m_MyKey == sequence)
        {
            m_Step++;
            Data.SaveMissionData(StepKey, m_Step);
            if (m_Step == m_Keys.Count)
            {
                LockOpen();
                return;
            }

            ResetGlows();
        }
        else
        {
            Array.ForEach(m_StarLights, light => light.Color = Color.White.WithAlpha(0));
            m_CloseGo.Refuse();
        }

        BlinkStar();
    }

    public override void LockOpen()
    {
        base.LockOpen();
        Data.StepNow = SolvedStep;
        ShowOpened();
        m_BlackHoleGo.TweenScale(1, GrowSeconds);
        m_OpenGo.TweenScale(1, GrowSeconds).OnComplete(() => m_JigsawTrans.TweenScale(1, GrowSeconds));
        SoundManager.Instance.PlayEffect(SoundName.effect_opendoor);
    }

    /// <summary>Glows the current sequence, a star at a time; the stars wait for taps until its last glow has faded.</summary>
    private void BlinkStar()
    {
        m_MyKey = "";
        Array.ForEach(m_StarLightTweeners, glow => glow.Complete());
        Array.ForEach(m_StarImages, star => star.RaycastTarget = false);
        var sequence = m_Keys[m_Step];
        foreach (var (position, star) in sequence.Select(digit => digit - '0').Index())
        {
            var last = position == sequence.Length - 1;
            m_StarLightTweeners[star]
                .SetDelay(FirstGlow + (GlowGap * position))
                .OnComplete(last ? () => Array.ForEach(m_StarImages, image => image.RaycastTarget = true) : null)
                .Restart();
        }
    }

    /// <summary>Every glow out, and built afresh for the next sequence.</summary>
    private void ResetGlows()
    {
        foreach (var (index, light) in m_StarLights.Index())
        {
            m_StarLightTweeners[index].Kill();
            light.Node.LocalScale = Vector2.Zero;
            light.Color = Color.White;
            m_StarLightTweeners[index] = BuildGlow(light);
        }
    }

    private static Tween BuildGlow(Image light) =>
        Tweens.Sequence()
            .Append(light.Node.TweenScale(GlowScale, GlowSeconds))
            .Join(light.TweenAlpha(0, GlowSeconds))
            .SetAutoKill(false)
            .Paused();

    private void ShowOpened()
    {
        Array.ForEach(m_StarImages, star => star.RaycastTarget = false);
        Array.ForEach(m_StarLightTweeners, glow => glow.Kill());
        Array.ForEach(m_StarLights, light => light.Color = Color.White.WithAlpha(0));
        m_CloseGo.SetActive(false);
        m_WainGo.SetActive(false);
        m_OpenGo.SetActive(true);
        m_BlackHoleGo.SetActive(true);
        m_SkipGo.SetActive(false);
        Spin(m_BlackHoleGo);
        Spin(m_OpenGo);
    }

    private static void Spin(Node node) =>
        node.TweenRotate(new Vector3(0, 0, -360), SpinSeconds, RotateMode.Added).SetEase(Ease.Linear).SetLoops(-1);
}
