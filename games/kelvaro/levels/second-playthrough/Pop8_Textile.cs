namespace kelvaro;

/// <summary>
/// The loom under the painted woodshed's eaves, its right frame knocked askew. The mallet sets it straight; its wheel
/// then turns and weaves a strip of the torn painting.
/// </summary>
public sealed class Pop8_Textile : PopBase
{
    private const string FixedKey = "FixM8Textile";
    private const string WovenKey = "StarUpM8Textile";
    private const int FixedStep = 99;
    private const float StraightenSeconds = 0.5f;
    private const float MendSeconds = 0.5f;
    private const float WheelTurnSeconds = 1;
    private const int WheelTurns = 2;
    private const float WeaveDelay = 1;
    private const float WeaveSeconds = 1;

    /// <summary>A tap area of the loom that says what it lacks, off once it is mended.</summary>
    [Required] public Image m_FloatingTrigger = null!;

    /// <summary>The broken part's tap area.</summary>
    [Required] public Image m_FixTrigger = null!;

    [Required] public Image m_FixWoodImage = null!;

    /// <summary>The right frame, tilted until mended.</summary>
    [Required] public Node m_ShelfRightTrans = null!;

    [Required] public Image m_WoodCircleImage = null!;

    /// <summary>The woven band with the thread's tip, which unrolls across the loom.</summary>
    [Required] public Node m_StringTipTrans = null!;

    private static GameDataManager Data => GameDataManager.Instance;

    public override void Init(params string[] parameters)
    {
        base.Init(parameters);
        if (!Data.GetOpreationData(FixedKey))
        {
            return;
        }

        m_FloatingTrigger.RaycastTarget = false;
        m_FixTrigger.RaycastTarget = false;
        m_ShelfRightTrans.Rotation = 0;
        m_FixWoodImage.Visiable();
        if (Data.GetOpreationData(WovenKey))
        {
            m_StringTipTrans.LocalScale = Vector2.One;
        }
        else
        {
            m_WoodCircleImage.RaycastTarget = true;
        }
    }

    public void Btn_FixTextile()
    {
        var bag = Window_Bag.GetWindow();
        if (!bag.IsSelect("M4Hummer"))
        {
            Window_Common.GetWindow().ShowFloatingText("2028");
            m_ShelfRightTrans.Refuse();
            return;
        }

        SoundManager.Instance.PlayEffect(SoundName.effect_hummer);
        bag.UseItem(destroy: true);
        m_FloatingTrigger.RaycastTarget = false;
        m_FixTrigger.RaycastTarget = false;
        Data.StepNow = FixedStep;
        Data.SaveOperationData(FixedKey);
        m_ShelfRightTrans.TweenRotate(0, StraightenSeconds).OnComplete(() =>
        {
            m_FixWoodImage.TweenAlpha(1, MendSeconds);
            m_WoodCircleImage.RaycastTarget = true;
        });
    }

    public void Btn_StarUpTextile()
    {
        SoundManager.Instance.PlayEffect(SoundName.effect_textile);
        m_WoodCircleImage.RaycastTarget = false;
        m_WoodCircleImage.Node.TweenRotate(new Vector3(0, 0, -360), WheelTurnSeconds, RotateMode.Added)
            .SetEase(Ease.Linear)
            .SetLoops(WheelTurns);
        m_StringTipTrans.TweenScale(Vector2.One, WeaveSeconds).SetDelay(WeaveDelay);
        Data.SaveOperationData(WovenKey);
    }
}
