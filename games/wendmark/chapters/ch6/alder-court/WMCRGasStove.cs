namespace Wendmark;

/// <summary>
/// The kitchen's gas stove: the knob fitted and the kettle of water on the burner, in either order, and the second
/// lights it and boils the kettle; then the milk pan on the burner and the ice tray on the pan thaw out a diamond. Each
/// step is the item chosen when the knob's spindle or the burner is tapped.
/// </summary>
public sealed class WMCRGasStove : BagPopBase
{
    private const string BoilingKettle = "WM_6PTFJCF_BoilingKettle";
    private const string BoilingKettleGiven = "WMGet6PTFJCFBoilingKettle";
    private const string EmptyKettle = "WM_6PTFJ_Kettle";
    private const string IceCubeTray = "WM_6PTFJCF_IceCubeTray";
    private const string Thawed = "WMMilkPanThaw";
    private const string DiamondTaken = "WMGet6PTFJCFDiamond";
    private const string KnobFitted = "S10605";
    private const string EmptyKettleBurns = "S10621";
    private const string NoKnob = "892";
    private const string NoKettle = "893";
    private const string NothingChosen = "912";
    private const string WrongItem = "913";
    private const float Step = 0.5f;
    private const float ThawWait = 1.5f;
    private const float AfterThaw = 1;
    private static readonly Vector3 KnobOn = new(0, 0, 90);

    /// <summary>The knob, which turns, and the spindle's collar shown with it.</summary>
    public Image[] m_switchImage = [];

    /// <summary>The small flame, and the one that heats.</summary>
    public Image[] m_fireImage = [];

    /// <summary>The kettle on the burner (0, 1 and 3) and its steam while it heats (2).</summary>
    public Image[] m_kettle = [];

    /// <summary>The pan (0 and 4), the tray melting on it (1) and the thawed water with the diamond (2 and 3).</summary>
    public Image[] m_fryingPanImage = [];

    /// <summary>The pan on the stove as the kitchen shows it, once it is on the burner.</summary>
    [Required] public Image m_roomPanImage = null!;

    /// <summary>The diamond, touchable once the ice has gone.</summary>
    [Required] public Image m_diamondImage = null!;

    public string m_useSwitchItemName { get; private set; } = "";

    public string m_saveSwitchName { get; private set; } = "";

    public string m_useKettleWaterName { get; private set; } = "";

    public string m_saveKettleWaterName { get; private set; } = "";

    public string m_usefryingPanName { get; private set; } = "";

    public string m_savefryingPanName { get; private set; } = "";

    private Image[] KettleOnBurner => [m_kettle[0], m_kettle[1], m_kettle[3]];

    private Image[] PanOnBurner => [m_fryingPanImage[0], m_fryingPanImage[4]];

    private Image[] Switch => [m_switchImage[1], m_switchImage[0]];

    public override void Init(params string[] parameters)
    {
        base.Init(parameters);
        (m_useSwitchItemName, m_saveSwitchName) = ("WM_6TZL1_RotarySwitch", "WMUse6TZL1RotarySwitch");
        (m_useKettleWaterName, m_saveKettleWaterName) = ("WM_6PTFJCF_KettleWater", "WMUse6PTFJCFKettleWater");
        (m_usefryingPanName, m_savefryingPanName) = ("WM_6TZL1_MilkPan", "WMUse6TZL1MilkPan");
        RestoreLook();
    }

    public void OnClickSwitch()
    {
        if (Selected(m_useSwitchItemName) && Done(m_saveKettleWaterName))
        {
            HeatUpWater(first: true);
        }
        else if (Selected(m_useSwitchItemName))
        {
            Array.ForEach(Switch, image => image.Show());
            UseSelected();
            GameDataManager.SaveOperationData(m_saveSwitchName);
            Window_Chat.ChargeStartChat(KnobFitted, null, save: true);
        }
        else if (!Done(m_saveSwitchName))
        {
            ShowTop(NoKnob);
        }
        else if (!Done(m_saveKettleWaterName))
        {
            ShowTop(NoKettle);
        }
    }

    public void OnClickGasStove()
    {
        if (Done(BoilingKettleGiven))
        {
            AfterBoiling();
        }
        else
        {
            BeforeBoiling();
        }
    }

    /// <summary>The second of knob and kettle lights the burner; its own key is stored once the water has boiled.</summary>
    public void HeatUpWater(bool first)
    {
        Running.BlockInput(true);
        var knob = m_switchImage[0].Node;
        var heat = m_fireImage[1];
        var placed = first ? [m_switchImage[0]] : KettleOnBurner;
        Tweens.Sequence().SetTarget(this)
            .AppendCallback(() => Array.ForEach(placed, image => image.Show(Step)))
            .AppendInterval(Step * 2)
            .Append(knob.TweenRotate(KnobOn, Step))
            .Append(heat.TweenAlpha(1, Step))
            .AppendInterval(Step)
            .Append(m_kettle[2].TweenAlpha(1, Step))
            .AppendInterval(Step)
            .AppendCallback(() => SoundManager.Instance.PlayEffect(SoundName.boil))
            .Append(knob.TweenRotate(Vector3.Zero, Step))
            .Append(heat.TweenAlpha(0, Step))
            .AppendCallback(() => Boiled(first));
    }

    /// <summary>The ice tray on the pan melts over the flame and leaves the diamond.</summary>
    public void FryingPanWater()
    {
        Running.BlockInput(true);
        var knob = m_switchImage[0].Node;
        var heat = m_fireImage[1];
        Tweens.Sequence().SetTarget(this)
            .Append(m_fryingPanImage[1].TweenAlpha(1, Step))
            .AppendInterval(Step)
            .Append(knob.TweenRotate(KnobOn, Step))
            .Append(heat.TweenAlpha(1, Step))
            .AppendInterval(ThawWait)
            .Append(m_fryingPanImage[1].TweenAlpha(0, Step))
            .Join(m_fryingPanImage[2].TweenAlpha(1, Step))
            .Join(m_fryingPanImage[3].TweenAlpha(1, Step))
            .AppendInterval(AfterThaw)
            .Append(knob.TweenRotate(Vector3.Zero, Step))
            .Append(heat.TweenAlpha(0, Step))
            .AppendCallback(() =>
            {
                UseSelected();
                Running.BlockInput(false);
                GameDataManager.SaveOperationData(Thawed);
                m_diamondImage.RaycastTarget = true;
            });
    }

    public void StrikeLight()
    {
        Running.BlockInput(true);
        Tweens.Sequence().SetTarget(this)
            .Append(m_switchImage[0].Node.TweenRotate(KnobOn, Step))
            .Append(m_fireImage[0].TweenAlpha(1, Step))
            .AppendCallback(() => Running.BlockInput(false));
    }

    // The thawed pan is restored too: without it a re-entry shows a touchable diamond on a bare burner.
    private void RestoreLook()
    {
        if (Done(m_saveSwitchName))
        {
            Array.ForEach(Switch, image => image.Alpha = 1);
        }

        if (Done(m_saveKettleWaterName) && !Done(BoilingKettleGiven))
        {
            Array.ForEach(KettleOnBurner, image => image.Alpha = 1);
        }

        if (Done(m_savefryingPanName))
        {
            Array.ForEach(PanOnBurner, image => image.Alpha = 1);
            m_roomPanImage.Visiable();
        }

        if (Done(Thawed))
        {
            m_fryingPanImage[2].Alpha = 1;
            m_fryingPanImage[3].Alpha = 1;
        }

        if (!Done(DiamondTaken) && Done(Thawed))
        {
            m_diamondImage.RaycastTarget = true;
        }
    }

    private void BeforeBoiling()
    {
        if (Selected(m_useKettleWaterName) && Done(m_saveSwitchName))
        {
            HeatUpWater(first: false);
        }
        else if (Selected(m_useKettleWaterName))
        {
            Array.ForEach(KettleOnBurner, image => image.Show());
            UseSelected();
            GameDataManager.SaveOperationData(m_saveKettleWaterName);
        }
        else if (Selected(EmptyKettle))
        {
            Window_Chat.ChargeStartChatNoSave(EmptyKettleBurns);
        }
        else if (!Done(m_saveSwitchName))
        {
            ShowTop(NoKnob);
        }
        else
        {
            GeneralText();
        }
    }

    private void AfterBoiling()
    {
        if (Selected(m_usefryingPanName))
        {
            Array.ForEach(PanOnBurner, image => image.Show());
            m_roomPanImage.Visiable();
            UseSelected();
            GameDataManager.SaveOperationData(m_savefryingPanName);
        }
        else if (Selected(IceCubeTray) && Done(m_savefryingPanName))
        {
            FryingPanWater();
        }
        else
        {
            GeneralText();
        }
    }

    private void Boiled(bool first)
    {
        Array.ForEach([m_kettle[0], m_kettle[2], m_kettle[1], m_kettle[3]], image => image.Hide(Step));
        m_fireImage[0].Alpha = 0;
        UseSelected();
        GameDataManager.SaveOperationData(first ? m_saveSwitchName : m_saveKettleWaterName);
        Running.Bag.Give(BoilingKettle);
        Running.BlockInput(false);
        GameDataManager.SaveOperationData(BoilingKettleGiven);
    }

    private void GeneralText() => ShowTop(Running.Bag.IsSelectItem() ? WrongItem : NothingChosen);

    private static bool Selected(string item) => Running.Bag.IsSelect(item);

    private static bool Done(string key) => GameDataManager.GetOpreationData(key);

    private static void UseSelected() => Window_Bag.FindWindow()?.UseItem(destroy: true);
}
