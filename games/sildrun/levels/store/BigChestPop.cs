namespace Game02;

/// <summary>The big steel chest, open: a screwdriver bit in its foam tray, and nothing once it is taken.</summary>
public sealed class BigChestPop : BagPopBase
{
    public const string Taken = "PCM9GetToolPart2";

    private const string Bit = "M9Screwdriverhead";
    private const string Opened = "2900";
    private const string Empty = "276";

    /// <summary>The bit in the tray.</summary>
    [Required] public Image m_Tool = null!;

    public Window_Bag bag = null!;

    protected override void OnCreate() => bag = Window_Bag.GetWindow();

    public override void Init(params string[] parameters)
    {
        base.Init(parameters);
        if (GameDataManager.GetOpreationData(Taken))
        {
            m_Tool.InVisiable(RaycastTarget: false);
        }
    }

    public override void Btn_Open()
    {
        ShowTop(Opened);
        base.Btn_Open();
    }

    public void TouchToolBox()
    {
        if (GameDataManager.GetOpreationData(Taken))
        {
            Window_Chat.ChargeStartChat(Empty, save: false);
            return;
        }

        m_Tool.Hide(RaycastTarget: false);
        bag.Give(Bit);
        GameDataManager.SaveOperationData(Taken);
    }
}
