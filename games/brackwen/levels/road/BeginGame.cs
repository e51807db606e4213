namespace Scrpts.Game01;

/// <summary>
/// The road's opening: the drive, the crash and the waking, then the tutorial. Each stage is saved as it is reached, so a
/// restart shows the stage where the player left.
/// </summary>
public sealed class BeginGame : Component
{
    public const string DriveEnded = "LoopDriveEnd";
    public const string CarMoved = "CarMove";
    public const string EyesOpened = "EyesEnd";

    public const string GiftKey = "AddGold";
    private const int Gift = 3;
    private const float GiftNoteDelay = 0.5f;
    private const float FirstChatDelay = 4;
    private const string LoopState = "LoopDrive";
    private const string OverturnState = "CarTurnedOver";

    /// <summary>The drive through the night, and its player.</summary>
    [Required] public Node LoopDrive = null!;

    /// <summary>The overturning car, and its player.</summary>
    [Required] public Node CarOver = null!;

    /// <summary>The two ways into the wreck, which take taps once the eyes have opened.</summary>
    [Required] public Image BtnInCar = null!, BtnTrunk = null!;

    /// <summary>The fence, whole, and its light; gone once it is broken.</summary>
    [Required] public Image bg1 = null!, bg2 = null!;

    /// <summary>The broken fence.</summary>
    [Required] public Image FenceOut = null!;

    /// <summary>The eyes opening, which plays while it is enabled.</summary>
    [Required] public ClipPlayer AfterCarOver = null!;

    /// <summary>The eyes overlay.</summary>
    [Required] public Node Eyes = null!;

    /// <summary>Swallows taps during the opening.</summary>
    [Required] public Image Mask = null!;

    /// <summary>The wreck's inside, where the tutorial's last step begins.</summary>
    [Required] public PanelBase Car = null!;

    private static bool Has(string key) => GameDataManager.GetOpreationData(key);

    /// <summary>The bag and the bar stay away while the opening plays.</summary>
    public static void ShowBagAndHud(bool shown)
    {
        Window_Bag.GetWindow().Node.SetActive(shown);
        Window_Common.GetWindow().Node.SetActive(shown);
    }

    /// <summary>The end of dialogue "1": the car rolls over.</summary>
    public void CarTurnedOver()
    {
        GameDataManager.SaveOperationData(DriveEnded);
        SoundManager.Instance.PlayBGM(SoundName.brakeCar);
        CarOver.SetActive(true);
        CarOver.Require<ClipPlayer>().Play(OverturnState);
        LoopDrive.SetActive(false);
    }

    protected override void OnCreate()
    {
        ShowBagAndHud(false);
        AfterCarOver.Enabled = false;
    }

    protected override void OnEnable()
    {
        if (GameDataManager.GetSetttingData("Mission0Finish", false))
        {
            SoundManager.Instance.PlayEffect(SoundName.footSteps);
        }

        if (Has(EyesOpened))
        {
            AfterCarOver.Enabled = false;
            Mask.RaycastTarget = false;
            BtnInCar.RaycastTarget = BtnTrunk.RaycastTarget = true;
        }
    }

    protected override void OnStart()
    {
        GiveGift();
        ShowStage();
        if (Has(M1BgBlink.FenceBroken))
        {
            bg1.Enabled = bg2.Enabled = false;
            FenceOut.Visiable();
            AfterCarOver.Enabled = false;
            Eyes.SetActive(false);
        }
    }

    private static void GiveGift()
    {
        if (GameDataManager.GetSetttingData(GiftKey, false))
        {
            return;
        }

        GameDataManager.Gold += Gift;
        CoroutineManager.Instance.DelayStart(GiftNoteDelay, () => UIRoot.Instance.ShowFloatingText("获得赠送金币x3\nA gift of 3 gold"));
        GameDataManager.SaveSetting(GiftKey, "1");
    }

    // The first dialogue has both of them speaking, though an ending played before in this run emptied her place.
    private void ShowChat1()
    {
        FirstSpeaker.Show(true);
        Window_Chat.StartChat("1", save: true, CarTurnedOver);
    }

    private void ShowStage()
    {
        if (!Has(DriveEnded))
        {
            SoundManager.Instance.PlayBGM(SoundName.dirveCar);
            this.CallAfter(FirstChatDelay, ShowChat1);
            CarOver.Require<ClipPlayer>().Stop();
            LoopDrive.SetActive(true);
            LoopDrive.Require<ClipPlayer>().Play(LoopState);
        }
        else if (!Has(CarMoved))
        {
            SoundManager.Instance.PlayBGM(SoundName.brakeCar);
            CarOver.SetActive(true);
            CarOver.Require<ClipPlayer>().Play(OverturnState);
            LoopDrive.SetActive(false);
        }
        else if (!Has(EyesOpened))
        {
            SoundManager.Instance.PlayBGM(SoundName.bgm);
            LoopDrive.SetActive(false);
            CarOver.SetActive(false);
            AfterCarOver.Enabled = true;
        }
        else
        {
            FinishOpening();
            if (Tutorial.OnlyLastStepLeft)
            {
                // Left between the last two steps: back in the car, so that the way out means something.
                MissionManager.Instance.OpenPanel(Car);
            }

            if (!Tutorial.IsDone)
            {
                Tutorial.Running.Resume();
            }
        }
    }

    private void FinishOpening()
    {
        SoundManager.Instance.PlayBGM(SoundName.bgm);
        LoopDrive.SetActive(false);
        CarOver.SetActive(false);
        Mask.RaycastTarget = false;
        LoopDrive.Require<ClipPlayer>().Enabled = false;
        ShowBagAndHud(true);
        Eyes.SetActive(false);
        AfterCarOver.Enabled = false;
        BtnInCar.RaycastTarget = BtnTrunk.RaycastTarget = true;
    }
}
