/*
 * Keeps the speaker's back in one of three states, shut, open or emptied, according to two saved
 * flags. Init rebuilds the state from those flags, while IWantMagnet moves it from shut to open
 * and saves Opened. MagnetTaken is only read by this class.
 */
namespace Game02;

/// <summary>The loudspeaker's back, close: four bolts that only the screwdriver turns, and the big magnet behind them.</summary>
public sealed class SpeakersPop : BagPopBase
{
    public const string Opened = "OpenTheSpeaker";
    public const string MagnetTaken = "GetMagnet";

    private const string Driver = "M9Boltdriver";
    private const string Bolts = "2901";
    private const string NoDriver = "225";

    public Window_Bag bag = null!;

    [Required] public Image SpeakersBack = null!;
    [Required] public Image SpeakersBackOpen = null!;

    /// <summary>The bolts, tapped to open the back.</summary>
    [Required] public Image OpenBut = null!;

    /// <summary>The magnet, taken by a click target of its own.</summary>
    [Required] public Image GetMagnetBut = null!;

    [Required] public Image SpeakerNull = null!;

    protected override void OnCreate() => bag = Window_Bag.GetWindow();

    public override void Init(params string[] parameters)
    {
        base.Init(parameters);
        if (GameDataManager.GetOpreationData(Opened))
        {
            SpeakersBackOpen.Node.SetActive(true);
            SpeakersBack.InVisiable();
            OpenBut.RaycastTarget = false;
            GetMagnetBut.RaycastTarget = true;
        }

        // Must follow the Opened check: with both flags saved, it hides the open back just shown
        // and turns the magnet's target off again.
        if (GameDataManager.GetOpreationData(MagnetTaken))
        {
            SpeakersBackOpen.Node.SetActive(false);
            GetMagnetBut.RaycastTarget = false;
            SpeakerNull.Node.SetActive(true);
        }
    }

    public override void Btn_Open()
    {
        ShowTop(Bolts);
        base.Btn_Open();
    }

    /// <summary>
    /// Opens the back and gives no magnet itself; it goes ahead only while the driver is the
    /// selected item.
    /// </summary>
    public void IWantMagnet()
    {
        if (!bag.IsSelect(Driver))
        {
            Window_Chat.ChargeStartChat(NoDriver, save: false);
            return;
        }

        SpeakersBackOpen.Node.SetActive(true);
        SoundManager.Instance.PlayEffect(SoundName.TurnSwithch);
        SpeakersBack.Hide();
        bag.DeleteItem(Driver);
        // The driver has just left the bag, so another tap on the bolts would only bring up the
        // NoDriver line.
        OpenBut.RaycastTarget = false;
        GetMagnetBut.RaycastTarget = true;
        GameDataManager.SaveOperationData(Opened);
    }
}
