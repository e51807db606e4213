/*
 * Grinding and taking are two separate steps, each recorded under its own key. Btn_SetMedicine
 * spends the herbs and saves GroundKey; Btn_GetOintmentImage saves TakenKey and puts the ointment
 * in the bag. Init compares the two keys, so a panel opened between the steps shows the ointment
 * ready to take.
 */
namespace kelvaro;

/// <summary>Grandfather's mortar in the fox's memory, opened from the bag: the herbs go in and are ground to an ointment.</summary>
public sealed class M13Pestle : BagPopBase
{
    private const string GroundKey = "SetM13Medicine";
    private const string TakenKey = "GetM13Ointment";
    private const float HerbsInSeconds = 0.1f;
    private const float ChangeSeconds = 1;

    [Required] public Image m_MedicineImage = null!, m_OintmentImage = null!;

    [Required] public Node m_PestleTrans = null!;

    public Window_Bag m_Bag { get; private set; } = null!;

    private static GameDataManager Data => GameDataManager.Instance;

    public override void Init(params string[] parameters)
    {
        base.Init(parameters);
        m_Bag = Window_Bag.GetWindow();
        if (Data.GetOpreationData(GroundKey) && !Data.GetOpreationData(TakenKey))
        {
            m_OintmentImage.Visiable(RaycastTarget: true);
        }
    }

    public void Btn_SetMedicine()
    {
        if (!m_Bag.IsSelect("M13Medicine"))
        {
            Window_Common.GetWindow().ShowFloatingText("2449");
            return;
        }

        // The herbs are spent and the key saved before the animation starts, so if the panel
        // closes while grinding, the next Init still offers the ointment.
        m_Bag.UseItem(destroy: true);
        Data.SaveOperationData(GroundKey);
        SoundManager.Instance.PlayEffect(SoundName.effect_mill);
        Grinding.Round(m_PestleTrans)
            .Insert(0, m_MedicineImage.TweenAlpha(1, HerbsInSeconds))
            .Insert(Grinding.HalfRound, m_MedicineImage.TweenAlpha(0, ChangeSeconds))
            .Insert(Grinding.HalfRound, m_OintmentImage.TweenAlpha(1, ChangeSeconds))
            .SetLoops(2)
            .OnComplete(() => m_OintmentImage.RaycastTarget = true);
    }

    public void Btn_GetOintmentImage()
    {
        // Looked up before anything is saved: if the lookup fails, the ointment stays in the
        // mortar and can be tapped again.
        if (!Data.GetItemInfo("M13Ointment", out var ointment))
        {
            return;
        }

        Data.SaveOperationData(TakenKey);
        m_Bag.GetItem(ointment, floating: true, save: true);
        m_OintmentImage.Hide(RaycastTarget: false);
        MarkForDeletion();
    }
}
