namespace Wendmark;

/// <summary>
/// The laundry's one working washer. Its start button runs a wash of a few seconds, input held, once the split hose is
/// taped and the clothes are in: with powder they come out clean; without, they come back soiled, to be put in again.
/// The other buttons do nothing; a machine that has washed them clean stays empty.
/// </summary>
public sealed class WMWRWasher : BagPopBase
{
    private const string Taped = "WMUse7ZL23Tape";
    private const string ClothesIn = "WMUse7ZL22SoiledClothe";
    private const string PowderIn = "WMPutWashingPowder";
    private const string Washed = "WMGet7ZL22Clothe";
    private const string CleanClothes = "WM_7ZL22_Clothe";
    private const string SoiledClothes = "WM_7ZL22_Soiled_Clothe";
    private const string OtherButton = "929";
    private const string HoseSplit = "S10704";
    private const string HoseSplitAgain = "930";
    private const string NothingIn = "932";
    private const string StillFilthy = "S10706";
    private const string StillFilthyAgain = "956";

    /// <summary>The wash, in seconds.</summary>
    public float CountDownTime = 4;

    public float GameTime { get; private set; }

    private float timer;

    /// <summary>The seconds left, on the machine's display.</summary>
    [Required] public Text GameCountTimeText = null!;

    /// <summary>The open door; it shuts while the drum turns.</summary>
    [Required] public Image m_washerLib = null!;

    /// <summary>The door shut over the turning drum, while it washes.</summary>
    public Image? m_washerShut;

    /// <summary>The clothes in the drum.</summary>
    [Required] public Image m_clothingImage = null!;

    /// <summary>The drum's opening, where the clothes go in.</summary>
    [Required] public Image m_putClothingImage = null!;

    public bool m_isBeginTime { get; private set; }

    public override void Open()
    {
        base.Open();
        if (Done(Washed))
        {
            m_clothingImage.Node.SetActive(false);
        }
    }

    public void OnClickWasherSwitch(int index)
    {
        SoundManager.Instance.PlayEffect(SoundName.button);
        if (index != 0)
        {
            ShowTop(OtherButton);
            return;
        }

        if (Done(Washed) || m_isBeginTime)
        {
            return;
        }

        if (!Done(Taped))
        {
            if (!Running.StartChat(HoseSplit, save: true))
            {
                ShowTop(HoseSplitAgain);
            }

            return;
        }

        if (!Done(ClothesIn))
        {
            ShowTop(NothingIn);
            return;
        }

        m_washerLib.Node.SetActive(false);
        m_washerShut?.Node.SetActive(true);
        GameTime = CountDownTime;
        timer = 0;
        GameCountTimeText.Value = CodeEntry.Digits((int)GameTime);
        m_isBeginTime = true;
        UIRoot.Instance.SetTouchRaycastTarget(true);
    }

    protected override void OnUpdate()
    {
        if (!m_isBeginTime)
        {
            return;
        }

        timer += Time.Delta;
        if (timer < 1)
        {
            return;
        }

        timer = 0;
        GameTime--;
        GameCountTimeText.Value = CodeEntry.Digits((int)Math.Max(0, GameTime));
        if (GameTime <= 0)
        {
            m_isBeginTime = false;
            FinishWash();
        }
    }

    private void FinishWash()
    {
        m_washerLib.Node.SetActive(true);
        m_washerShut?.Node.SetActive(false);
        m_clothingImage.Hide(1);
        SoundManager.Instance.PlayEffect(SoundName.washerOver);
        if (Done(PowderIn))
        {
            Running.Bag.Give(CleanClothes);
            GameDataManager.SaveOperationData(Washed);
        }
        else
        {
            m_putClothingImage.RaycastTarget = true;
            Running.Bag.Give(SoiledClothes);
            GameDataManager.SaveMissionData(ClothesIn, "0");
            if (!Running.StartChat(StillFilthy, save: true))
            {
                ShowTop(StillFilthyAgain);
            }
        }

        UIRoot.Instance.SetTouchRaycastTarget(false);
    }

    private static bool Done(string key) => GameDataManager.GetOpreationData(key);
}
