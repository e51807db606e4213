namespace Game02;

/// <summary>
/// Level 10, Caleb's kitchen. The match lights the stove, which opens the pan; the pliers cut the store-room door's padlock,
/// and the doorway leads into the stealth game, or past it for two gold, on to level 11.
/// </summary>
public sealed class Mission10 : MissionBase
{
    public const string WaterTaken = "M10GetRightWater";
    public const string WaterSolved = "PCM10GetRightWater";
    public const string DoorCut = "M10CutDoor";
    public const string Fired = "PCM10Fired";
    public const string FeatherBurnt = "PCM10FiredFeather";
    public const string Left = "M10Leave";
    public const string OutAround = "M10OutAround";
    public const string Match = "M10Match";
    public const string Pliers = "M10Pliers";

    /// <summary>The stove's fire as an earlier save named it.</summary>
    private const string FiredBefore = "M10Fired";

    private const string SewerSolved = "M10SewerLock";
    private const string BirdFed = "M10FeedBird";

    private const string Arrival = "230";
    private const string Sneak = "231";
    private const string NoFire = "232";
    private const string DoorShut = "233";
    private const string DoorStillShut = "21010";
    private const int NextLevel = 10;
    private const int SkipPrice = 2;
    private const string ReachedLevel = "10";

    /// <summary>The stealth game.</summary>
    [Required] public Node LittleGame = null!;

    /// <summary>The door's padlock, to cut.</summary>
    [Required] public Image m_CutBut = null!;

    /// <summary>The looks before and after the door is cut.</summary>
    public Image[] m_HideImage = [], m_ShowImage = [];

    [Required] public Image m_door = null!;

    /// <summary>The fridge, which the opened door stands in front of.</summary>
    [Required] public Image m_Refrigerator = null!;

    public bool IsDoorOpen;

    [Required] public Image m_MyFire = null!;

    /// <summary>The stove, over the pan until it burns.</summary>
    [Required] public Image m_MyFireBut = null!;

    [Required] public Image m_MyPanBut = null!;

    public Window_Bag bag = null!;

    public Window_Common common = null!;

    /// <summary>The cabinet of the measuring cups.</summary>
    [Required] public Image m_GetWaterBut = null!;

    [Required] public Image m_Feather = null!;

    /// <summary>What the close-ups changed, seen from the room: the canary fed, the slip, the dish, the grate lifted.</summary>
    [Required] public Image m_Bird = null!, m_BirdFed = null!, m_Slip = null!, m_PanServed = null!, m_SewerOpen = null!;

    private static bool Has(string key) => GameDataManager.GetOpreationData(key);

    /// <summary>The stove burns, whichever name saved it.</summary>
    public static bool IsFired => Has(Fired) || Has(FiredBefore);

    /// <summary>The water is measured, whichever name saved it.</summary>
    public static bool HasWater => Has(WaterTaken) || Has(WaterSolved);

    protected override void OnCreate()
    {
        bag = Window_Bag.GetWindow();
        common = Window_Common.GetWindow();
        Window_Chat.ChargeStartChat(Arrival, save: true);
    }

    public override void Init(MissionName name)
    {
        if (HasWater)
        {
            m_GetWaterBut.RaycastTarget = false;
        }

        if (Has(DoorCut))
        {
            ShowDoorCut();
        }

        base.Init(name);
        if (IsFired)
        {
            Light();
        }

        ShowRoom();
    }

    /// <summary>Brings the room's view up to what its close-ups changed; each close-up calls it as it closes.</summary>
    public void ShowRoom()
    {
        if (Has(BirdFed))
        {
            m_Bird.Hide();
            m_BirdFed.Show();
        }

        if (Has(FeatherBurnt))
        {
            m_Feather.Hide();
            m_Slip.Show();
        }

        // The dish shows in the room while it is in the pan; once its strips are lifted off the seed the pan is bare, as close.
        if (Has(PanMgrPop.AllIn) && !Has(BeefMgr.SeedFound))
        {
            m_PanServed.Show();
        }
        else
        {
            m_PanServed.Hide();
        }

        if (Has(SewerSolved))
        {
            m_SewerOpen.Show();
        }
    }

    /// <summary>The stove: the match lights it, and stays in the bag.</summary>
    public void IWantFire()
    {
        if (!bag.IsSelect(Match))
        {
            Window_Chat.ChargeStartChat(NoFire, save: false);
            return;
        }

        SoundManager.Instance.PlayEffect(SoundName.UseMatch);
        Light();
        LevelFlags.SaveOnce(Fired);
    }

    /// <summary>The padlock: the pliers cut it, and the door swings open against the fridge.</summary>
    public void IClickCutBut()
    {
        if (!bag.IsSelect(Pliers))
        {
            Window_Chat.ChargeStartChat(DoorShut, save: false);
            return;
        }

        SoundManager.Instance.PlayEffect(SoundName.unlocking);
        bag.DeleteItem(Pliers);
        GameDataManager.SaveOperationData(DoorCut);
        ShowDoorCut();
    }

    /// <summary>The way out: shut, it says so; open, the stealth game, unless it has been passed.</summary>
    public void IClickLittleGameBut()
    {
        if (!IsDoorOpen)
        {
            SayOrShowTip(DoorShut, DoorStillShut);
            return;
        }

        LevelFlags.SaveOnce(Left);
        if (Has(OutAround))
        {
            GameManager.Instance.GoTo(NextLevel, save: true);
            return;
        }

        LittleGame.SetActive(true);
        bag.Node.SetActive(false);
        common.HidePrompt();
        Window_Chat.ChargeStartChat(Sneak, save: true);
    }

    /// <summary>Past the stealth game for two gold.</summary>
    public void IClickCostBut()
    {
        SoundManager.Instance.PlayEffect(SoundName.button);
        Window_CW.Pay(SkipPrice, M10Btn_Next);
    }

    /// <summary>Out of the stealth game's door, or past it: on to level 11.</summary>
    public void M10Btn_Next()
    {
        GameDataManager.SaveOperationData(OutAround);
        GameManager.Instance.GoTo(NextLevel, save: true);
        bag.Node.SetActive(true);
        common.ShowPrompt();
        GameDataManager.SaveSetting("Mission1Finish", ReachedLevel);
    }

    private void Light()
    {
        m_MyFire.Show();
        m_MyFireBut.RaycastTarget = false;
        m_MyPanBut.RaycastTarget = true;
    }

    private void ShowDoorCut()
    {
        IsDoorOpen = true;
        m_door.Node.SetActive(false);
        m_CutBut.RaycastTarget = false;
        m_Refrigerator.RaycastTarget = false;
        Array.ForEach(m_HideImage, image => image.Hide());
        Array.ForEach(m_ShowImage, image => image.Show());
    }
}
