namespace Game02;

/// <summary>
/// The stair doorway seen through the video camera: without it only dark stairs; with it the red line shows across the
/// lower steps, and the stairs and the line answer taps.
/// </summary>
public sealed class ShowRedLine : PopBase
{
    public const string Camera = "M8Videocamera";
    public const string CameraUsed = "PCM8UseVideocamera";

    private const string Dark = "213";
    private const string Seen = "218";

    /// <summary>Shown and made tappable once the camera is used: the stairs and the line, in the gallery.</summary>
    public Image[] m_MyImageRaycastTrue = [];

    /// <summary>The spot the camera is used on.</summary>
    [Required] public Image m_MyTouchBut = null!;

    protected override void OnCreate()
    {
        // Restored, it shows the line as seen rather than ask again for the camera that is used up.
        if (GameDataManager.GetOpreationData(CameraUsed))
        {
            ShowLine();
        }
    }

    public override void Btn_Open()
    {
        var bag = Window_Bag.GetWindow();
        if (!GameDataManager.GetOpreationData(CameraUsed) && !bag.IsSelect(Camera))
        {
            Window_Chat.ChargeStartChat(Dark, save: false);
            return;
        }

        base.Btn_Open();
        if (GameDataManager.GetOpreationData(CameraUsed))
        {
            return;
        }

        bag.DeleteItem(Camera);
        GameDataManager.SaveOperationData(CameraUsed);
        ShowLine();
        Window_Chat.ChargeStartChat(Seen, save: true);
    }

    private void ShowLine()
    {
        Array.ForEach(m_MyImageRaycastTrue, image => image.Visiable(RaycastTarget: true));
        m_MyTouchBut.RaycastTarget = false;
    }
}
