/*
 * Runs one catch on two saved flags. With the bait selected and neither flag set, a tap on the
 * pond spends the bait, saves FishingKey and casts; a later tap that Float.Pull accepts shows the
 * box, and taking the box saves TakenKey and sets FishingKey to 0. Init puts the float back while
 * FishingKey is set, so leaving after the cast does not waste the bait.
 */
namespace kelvaro;

/// <summary>The pond of the painted side yard: a fish for bait, a bite, and a box comes up on the hook.</summary>
public sealed class Pop8_Pool : PopBase
{
    private const string FishingKey = "M8Fishing";
    private const string TakenKey = "GetM8PoolBox";
    private const string Bait = "M8Fish";
    private const int TakenStep = 77;

    /// <summary>The float, its tap area, and the box that hangs on its hook.</summary>
    [Required] public Node m_FlashTrans = null!;

    [Required] public Image m_FlashTrigger = null!, m_PoolBoxImage = null!;

    public Window_Bag m_Bag { get; private set; } = null!;

    public bool m_IsFlashing => Float.m_IsFlashing;

    /// <summary>
    /// Built on first use, since an initialiser cannot read the two scene references.
    /// </summary>
    private FishingFloat Float => field ??= new FishingFloat(m_FlashTrans, m_FlashTrigger);

    private static GameDataManager Data => GameDataManager.Instance;

    public override void Init(params string[] parameters)
    {
        base.Init(parameters);
        m_Bag = Window_Bag.GetWindow();
        if (Data.GetOpreationData(FishingKey))
        {
            Float.Restore(rotate: false);
        }
    }

    public void Btn_Flash()
    {
        // Tried before the bait check, because the bait is already gone once the float is out.
        if (Float.Pull(() => m_PoolBoxImage.RaycastTarget = true))
        {
            m_PoolBoxImage.Show();
            return;
        }

        if (!m_Bag.IsSelect(Bait) || Data.GetOpreationData(FishingKey) || Data.GetOpreationData(TakenKey))
        {
            // 2441 also answers a tap while the float is out and Pull refuses.
            Window_Common.GetWindow().ShowFloatingText(Data.GetOpreationData(TakenKey) ? "2442" : "2441");
            return;
        }

        SoundManager.Instance.PlayEffect(SoundName.effect_fish);
        Data.SaveOperationData(FishingKey);
        m_Bag.UseItem(destroy: true);
        Float.Cast();
    }

    public void Btn_GetPoolBox()
    {
        // Leaves before anything is saved, so the catch stays open if the item is not found.
        if (!Data.GetItemInfo("M8PoolBox", out var box))
        {
            return;
        }

        m_Bag.GetItem(box, floating: true, save: true);
        Data.SaveOperationData(TakenKey);
        Data.SaveMissionData(FishingKey, 0);
        Data.StepNow = TakenStep;
        if (!Data.GetOpreationData("GetM3PoolBox") && Data.GetItemInfo(Bait, out var fish))
        {
            m_Bag.GetItem(fish, floating: true, save: true);
        }

        Float.LetGo(m_PoolBoxImage);
    }
}
