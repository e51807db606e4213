namespace kelvaro;

/// <summary>
/// A painting in the map room, pierced with the needle at its points in order. The right four tear it open on the fish
/// food hidden behind; a wrong four heal over and can be tried again.
/// </summary>
public sealed class Pop11_Paint : PopBase
{
    private const string SolvedKey = "OpenM11Paint";
    private const string Needle = "M11Needle";
    private const int Pierces = 4;

    /// <summary>The marks shown when the painting is restored open.</summary>
    private static readonly int[] SolvedMarks = [0, 5, 6, 7];

    /// <summary>The points of the painting, and the needle's mark on each.</summary>
    public Image[] m_Triggers = [], m_PointImages = [];

    [Required] public Image m_PaintBreakImage = null!, m_FishFoodImage = null!;

    public string m_Key = "0567";

    public string m_MyKey { get; private set; } = "";

    public Window_Bag m_Bag { get; private set; } = null!;

    public override void Init(params string[] parameters)
    {
        base.Init(parameters);
        m_Bag = Window_Bag.GetWindow();
        if (!GameDataManager.Instance.GetOpreationData(SolvedKey))
        {
            return;
        }

        Array.ForEach(m_Triggers, point => point.RaycastTarget = false);
        Array.ForEach(SolvedMarks, mark => m_PointImages[mark].Visiable());
        m_PaintBreakImage.Visiable();
        m_FishFoodImage.Visiable(RaycastTarget: true);
    }

    public void Btn_TriggerClick(int point)
    {
        if (!m_Bag.IsSelect(Needle))
        {
            Window_Common.GetWindow().ShowFloatingText("2446");
            return;
        }

        m_MyKey += point;
        m_PointImages[point].Show();
        m_Triggers[point].RaycastTarget = false;
        SoundManager.Instance.PlayEffect(SoundName.effect_beaddown);
        if (m_MyKey.Length < Pierces)
        {
            return;
        }

        if (m_MyKey == m_Key)
        {
            TearOpen();
        }
        else
        {
            HealOver();
        }
    }

    private void TearOpen()
    {
        GameDataManager.Instance.SaveOperationData(SolvedKey);
        Array.ForEach(m_Triggers, point => point.RaycastTarget = false);
        m_Bag.DeleteItem("M11Book");
        m_Bag.DeleteItem(Needle);
        SoundManager.Instance.PlayEffect(SoundName.effect_cutrope);
        m_PaintBreakImage.Show();
        m_FishFoodImage.Show(RaycastTarget: true);
    }

    private void HealOver()
    {
        Array.ForEach(m_Triggers, point => point.RaycastTarget = true);
        Array.ForEach(m_PointImages, mark => mark.Hide());
        m_MyKey = "";
        Window_Common.GetWindow().ShowFloatingText("2447");
    }
}
