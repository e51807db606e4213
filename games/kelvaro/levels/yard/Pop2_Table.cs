namespace kelvaro;

/// <summary>The writing table on the veranda, where the ink stone and the paper are laid before the ink is ground.</summary>
public sealed class Pop2_Table : PopBase
{
    [Required] public Image m_YanTaiImage = null!, m_XuanZhiImage = null!;

    [Required] public Image m_LeftWeightImage = null!, m_RightWeightImage = null!;

    /// <summary>The stone and the paper as the yard shows them on the table, once laid.</summary>
    public Image? m_RoomYanTaiImage, m_RoomXuanZhiImage;

    public bool m_CollectComplete { get; private set; }

    private static GameDataManager Data => GameDataManager.Instance;

    private static Window_Bag Bag => Window_Bag.GetWindow();

    public override void Init(params string[] parameters)
    {
        base.Init(parameters);
        if (Data.GetOpreationData("SetM2YanTai"))
        {
            // Once the ink is ground the stone has nothing more to take, and a tap goes to the table.
            m_YanTaiImage.Visiable(RaycastTarget: !Data.GetOpreationData("SetM3InkStick"));
            m_RoomYanTaiImage?.Visiable();
        }

        if (Data.GetOpreationData("SetM1XuanPaper"))
        {
            m_XuanZhiImage.Visiable(RaycastTarget: true);
            m_LeftWeightImage.Visiable();
            m_RightWeightImage.Visiable();
            m_RoomXuanZhiImage?.Visiable();
        }
    }

    public override void Open()
    {
        base.Open();
        m_CollectComplete = Data.GetOpreationData("GetM2YanTai") && Data.GetOpreationData("GetM1XuanPaper")
            && Data.GetOpreationData("GetM3InkStick");
        if (m_CollectComplete)
        {
            Window_Chat.StartChat("8", save: true);
        }
    }

    public void Btn_Set()
    {
        if (Bag.IsSelect("M2YanTai"))
        {
            Data.SaveOperationData("SetM2YanTai");
            Bag.UseItem(destroy: true);
            m_YanTaiImage.Show(RaycastTarget: true);
            m_RoomYanTaiImage?.Visiable();
        }
        else if (Bag.IsSelect("M1XuanPaper"))
        {
            Data.SaveOperationData("SetM1XuanPaper");
            Bag.UseItem(destroy: true);
            m_XuanZhiImage.Show(RaycastTarget: true);
            m_LeftWeightImage.Show();
            m_RightWeightImage.Show();
            m_RoomXuanZhiImage?.Visiable();
        }
        else if (Bag.IsSelect("M1YanTai"))
        {
            Window_Common.GetWindow().ShowFloatingText("2036");
        }
        else if (!m_CollectComplete)
        {
            Window_Common.GetWindow().ShowFloatingText("2040");
        }
        else if (NextStepText() is { } text)
        {
            Window_Common.GetWindow().ShowFloatingText(text);
        }
    }

    /// <summary>
    /// With everything gathered a tap on the table would say nothing; until the wall is painted it points the way on:
    /// the stick to the stone, then the brush to the screen wall.
    /// </summary>
    private static string? NextStepText() =>
        Data.GetOpreationData("DrawM2Paint") ? null
        : !Data.GetOpreationData("SetM3InkStick") ? "2062"
        : "2070";
}
