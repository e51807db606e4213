namespace GRV;

/// <summary>Scales that give up a key when four weights balance on them.</summary>
public sealed class Pop2Seesaw : PopBase
{
    private const string PlateItem = "M2Plate";
    private const string SolvedKey = "OpenM2Seesaw";
    private const float DegreesPerWeight = 2;
    private const float SwingSeconds = 0.25f;
    private static readonly int[] m_Weight = [1, 3, 5, 7];

    /// <summary>The tap areas of the left and the right pan, and the four weights.</summary>
    [Required] public Image[] m_TriggerImages = [], m_PlateImages = [];

    /// <summary>The beam and its pointer.</summary>
    [Required] public Node m_SeesawTrans = null!, m_PointerTrans = null!;

    /// <summary>The two pans, which hang from the beam.</summary>
    [Required] public Node[] m_HorizontalTrans = [];

    /// <summary>Said when something other than a weight is offered to a pan.</summary>
    [Names(ContentKind.Text)] public string m_NotAWeightTipID = "";

    /// <summary>How many weights there are.</summary>
    public static int Plates => m_Weight.Length;

    /// <summary>The tilt that the saved weights give, in degrees, anticlockwise.</summary>
    public static float Tilt => DegreesPerWeight * (WeightOn(0) - WeightOn(1));

    public override void Init()
    {
        for (var plate = 0; plate < m_PlateImages.Length; plate++)
        {
            if (PanOf(plate) is 0 or 1)
            {
                Hang(plate).Visiable(true);
            }
        }

        Swing(0);
        if (GetBool(SolvedKey))
        {
            Freeze();
        }

        base.Init();
    }

    public void Btn_SetPlate(int pan)
    {
        var plate = Enumerable.Range(0, m_Weight.Length).FirstOrDefault(each => Bag.IsSelect(PlateItem + each), -1);
        if (plate < 0)
        {
            if (Bag.IsSelectItem())
            {
                ShowTip(m_NotAWeightTipID);
            }

            return;
        }

        SaveInt(KeyOf(plate), pan);
        Hang(plate).Show(true);
        Bag.UseItem(true);
        Swing(SwingSeconds);
        if (Tilt == 0)
        {
            Bag.GetItem("M2Key");
            SaveDo(SolvedKey);
            Freeze();
        }
    }

    public void Btn_GetPlate(int plate)
    {
        m_PlateImages[plate].Hide(false);
        Bag.GetItem(PlateItem + plate);
        SaveString(KeyOf(plate), "");
        Swing(SwingSeconds);
    }

    /// <summary>The pan that a weight stands on, or -1.</summary>
    public static int PanOf(int plate) => DataMgr.GetInt(KeyOf(plate), -1);

    private static string KeyOf(int plate) => "SetM2Plate" + plate;

    private static int WeightOn(int pan) => m_Weight.Where((_, plate) => PanOf(plate) == pan).Sum();

    // A weight has the same place on either pan.
    private Image Hang(int plate)
    {
        m_PlateImages[plate].Node.SetParent(m_HorizontalTrans[PanOf(plate)], keepPlace: false);
        return m_PlateImages[plate];
    }

    private void Swing(float seconds)
    {
        m_SeesawTrans.TweenRotate(Tilt, seconds);
        m_PointerTrans.TweenRotate(Tilt, seconds);
        Array.ForEach(m_HorizontalTrans, pan => pan.TweenRotate(-Tilt, seconds));
    }

    private void Freeze() => RayCastImages([.. m_TriggerImages, .. m_PlateImages], false);
}
