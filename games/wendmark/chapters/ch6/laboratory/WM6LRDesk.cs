namespace Wendmark;

/// <summary>
/// The laboratory's colour desk: an empty beaker goes on the desk, up to three bottles into the machine, and the switch
/// mixes them. A sum that is a colour fills the beaker and gives it; any other sum explodes and empties the machine.
/// The bottles are never used up; only the sum of the last mix taken is saved.
/// </summary>
public sealed class WM6LRDesk : BagPopBase
{
    public const string BeakerColorKey = "WM6GetBeakerColor";
    private const string EmptyBeaker = "WM_6Lab_Beaker";
    private const string BeakerSetDown = "WMUseWM_6Lab_Beaker";
    private const string TakenPrefix = "WM6Get";
    private const string AlreadyTaken = "901";
    private const string MachineFull = "902";
    private const string NothingAdded = "903";
    private const int MostBottles = 3;
    private const int FillingLiquid = 2;
    private const float BeakerFade = 1;
    private const float LiquidFade = 0.5f;
    private const float LiquidFill = 1.5f;
    private const float MixPause = 1;
    private const float MixHold = 0.5f;
    private const float SwitchHeld = 0.5f;
    private const float BombRise = 80;
    private const float BombSeconds = 1.5f;

    /// <summary>The display colour of each colour index.</summary>
    public Color[] m_beakerColor = [];

    /// <summary>The coloured beaker of each colour index.</summary>
    [Names(ContentKind.GivenItem)] public string[] m_itemNames = [];

    /// <summary>The liquid running through the machine; the third fills.</summary>
    public Image[] m_bottleLiquidImage = [];

    /// <summary>The machine's colour layers, one a bottle, in two views.</summary>
    public Image[] m_liquorImage = [];

    public Image[] m_mainLiquorImage = [];

    [Required] public Image m_beakerImage = null!;

    [Required] public Image m_mainBeakerImage = null!;

    /// <summary>The mixed colour in the beaker.</summary>
    [Required] public Image m_beakerBottomImage = null!;

    [Required] public Image m_bombImage = null!;

    /// <summary>The switch pressed.</summary>
    [Required] public Image m_switchTouchImage = null!;

    public int m_addColorCount { get; private set; }

    public int m_colorVuale { get; private set; }

    public bool m_isAim { get; private set; }

    private Vector2? _bombRest;

    private static int TakenColor => GameDataManager.GetMissionData(BeakerColorKey, 0);

    // "0" is a beaker standing empty on the desk; nothing stored, or a mix taken, leaves the stand bare.
    private static bool BeakerStands => GameDataManager.GetMissionData(BeakerColorKey, "") == "0";

    public override void Init(params string[] parameters)
    {
        base.Init(parameters);
        m_beakerBottomImage.InVisiable();
        if (BeakerStands)
        {
            m_mainBeakerImage.Visiable();
            m_beakerImage.Visiable();
        }
        else
        {
            m_mainBeakerImage.InVisiable();
            m_beakerImage.InVisiable();
        }
    }

    /// <summary>The beaker's place: an empty beaker, or a coloured one to mix again, goes down there.</summary>
    public void OnClickTestTube()
    {
        var bag = Running.Bag;
        if (bag.IsSelect(EmptyBeaker))
        {
            bag.DeleteItem(EmptyBeaker);
            SetBeakerDown();
            GameDataManager.SaveOperationData(BeakerSetDown);
        }
        else if (m_itemNames.FirstOrDefault(bag.IsSelect) is { } coloured)
        {
            bag.DeleteItem(coloured);
            SetBeakerDown();
        }
    }

    /// <summary>The machine's inlet: the selected bottle's colour runs in.</summary>
    public void OnClickMachine()
    {
        if (TakenColor > 0)
        {
            ShowTop(AlreadyTaken);
            return;
        }

        if (m_addColorCount >= MostBottles)
        {
            ShowTop(MachineFull);
            return;
        }

        var code = BeakerMix.CodeOf(Window_Bag.FindWindow()?.SelectedName);
        if (m_isAim || code == 0)
        {
            return;
        }

        m_isAim = true;
        m_addColorCount++;
        m_colorVuale += code;
        PourIn(ColorOf(code));
    }

    public void OnClickSwitch()
    {
        if (m_isAim)
        {
            return;
        }

        PressSwitch();
        if (m_addColorCount == 0)
        {
            ShowTop(NothingAdded);
        }
        else if (BeakerMix.IndexOf(m_colorVuale) is { } index)
        {
            Toning(index);
        }
        else
        {
            Explode();
        }
    }

    /// <summary>The explosion has played: the machine is empty again, the beaker still on the desk.</summary>
    public void BombOver()
    {
        m_isAim = false;
        EmptyMachine();
        m_bombImage.Node.AnchoredPosition = _bombRest ?? m_bombImage.Node.AnchoredPosition;
        m_bombImage.Node.SetActive(false);
    }

    private Color ColorOf(int code) => BeakerMix.IndexOf(code) is { } index ? m_beakerColor[index] : Color.White;

    private void SetBeakerDown()
    {
        m_beakerImage.TweenAlpha(1, BeakerFade);
        m_mainBeakerImage.TweenAlpha(1, BeakerFade);
        GameDataManager.SaveMissionData(BeakerColorKey, "0");
    }

    private void PourIn(Color color)
    {
        var layer = m_addColorCount - 1;
        var filling = m_bottleLiquidImage[FillingLiquid];
        Array.ForEach(m_bottleLiquidImage, liquid => liquid.Color = color with { A = liquid.Color.A });
        var sequence = Tweens.Sequence().SetTarget(this);
        foreach (var liquid in m_bottleLiquidImage)
        {
            sequence.Join(liquid.TweenAlpha(1, LiquidFade));
        }

        sequence.AppendInterval(LiquidFade)
            .Append(filling.TweenFill(1, LiquidFill))
            .AppendCallback(() =>
            {
                Array.ForEach(m_bottleLiquidImage, liquid => liquid.TweenAlpha(0, LiquidFade));
                var shown = m_liquorImage[layer];
                shown.Color = color with { A = 0 };
                shown.TweenAlpha(1, LiquidFade).OnComplete(() => filling.FillAmount = 0);
                m_mainLiquorImage[layer].Color = color with { A = 1 };
                m_isAim = false;
            });
    }

    private void PressSwitch()
    {
        m_switchTouchImage.Visiable();
        Running.Delays.DelayStart(SwitchHeld, m_switchTouchImage.InVisiable);
    }

    private void Toning(int index)
    {
        m_isAim = true;
        UIRoot.Instance.SetTouchRaycastTarget(true);
        m_beakerBottomImage.Color = m_beakerColor[index] with { A = 0 };
        var sequence = Tweens.Sequence().SetTarget(this);
        foreach (var layer in m_liquorImage.Concat(m_mainLiquorImage))
        {
            sequence.Join(layer.TweenAlpha(0, MixPause));
        }

        sequence.AppendInterval(MixPause)
            .Append(m_beakerBottomImage.TweenAlpha(1, BeakerFade))
            .AppendInterval(MixHold)
            .Append(m_beakerImage.TweenAlpha(0, BeakerFade))
            .Join(m_mainBeakerImage.TweenAlpha(0, BeakerFade))
            .Join(m_beakerBottomImage.TweenAlpha(0, BeakerFade))
            .AppendCallback(() => TakeMix(index));
    }

    private void TakeMix(int index)
    {
        var item = m_itemNames[index];
        Running.Bag.Give(item);
        GameDataManager.SaveOperationData(TakenPrefix + item);
        UIRoot.Instance.SetTouchRaycastTarget(false);
        GameDataManager.SaveMissionData(BeakerColorKey, m_colorVuale.ToString(System.Globalization.CultureInfo.InvariantCulture));
        m_isAim = false;
        EmptyMachine();
    }

    private void Explode()
    {
        m_isAim = true;
        SoundManager.Instance.PlayEffect(SoundName.bomb);
        var bomb = m_bombImage.Node;
        _bombRest ??= bomb.AnchoredPosition;
        bomb.SetActive(true);
        bomb.TweenAnchoredMoveY(_bombRest.Value.Y + BombRise, BombSeconds);
    }

    private void EmptyMachine()
    {
        m_addColorCount = 0;
        m_colorVuale = 0;
        foreach (var layer in m_liquorImage.Concat(m_mainLiquorImage))
        {
            layer.TweenAlpha(0, BeakerFade);
        }
    }
}
