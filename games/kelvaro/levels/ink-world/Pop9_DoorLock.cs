/*
 * Keeps the two hooks in m_Values, which CloseInit rebuilds from the saved flags named "Set" plus
 * the item name. Btn_SetMask spends the selected mask, saves its flag and shows it both in the
 * close-up and on the hall's door. The second mask also saves the lock as solved, but the door
 * opens only in Close, once the player leaves the close-up.
 */
namespace kelvaro;

/// <summary>The hall's inner door, close up: two hooks for two masks. With both hung it closes and the door opens.</summary>
public sealed class Pop9_DoorLock : LockBase
{
    private const int SolvedStep = 31;

    /// <summary>The masks as they hang in the close-up.</summary>
    public Image[] m_MaskImages = [];

    /// <summary>
    /// The index is shared with m_Values, m_MaskImages, the mission's m_DoorMaskImages and the
    /// argument of Btn_SetMask, so all must keep the same order.
    /// </summary>
    public string[] m_ItemNames { get; } = ["M7LeftMask", "M6RightMask"];

    public bool[] m_Values { get; } = new bool[2];

    [Required] public Mission9 m_Mission = null!;

    private bool BothHung => m_Values.All(hung => hung);

    public override void Open()
    {
        base.Open();
        SoundManager.Instance.PlayEffect(SoundName.effect_ghost);
    }

    public override void OpenInit()
    {
        base.OpenInit();
        m_Mission.m_DoorCloseTrigger.Node.SetActive(false);
    }

    public override void CloseInit()
    {
        base.CloseInit();
        foreach (var (index, item) in m_ItemNames.Index())
        {
            m_Values[index] = GameDataManager.Instance.GetOpreationData("Set" + item);
            if (m_Values[index])
            {
                m_MaskImages[index].Visiable(RaycastTarget: false);
                m_Mission.m_DoorMaskImages[index].Visiable();
            }
        }
    }

    public void Btn_SetMask(int mask)
    {
        var bag = Window_Bag.GetWindow();
        var item = m_ItemNames[mask];
        if (!bag.IsSelect(item))
        {
            Window_Common.GetWindow().ShowFloatingText("2043");
            return;
        }

        bag.UseItem(destroy: true);
        GameDataManager.Instance.SaveOperationData("Set" + item);
        m_Values[mask] = true;
        m_Mission.m_DoorMaskImages[mask].Visiable();
        var fade = m_MaskImages[mask].Show(RaycastTarget: false);
        // With only the left mask hung, m_Values is [true, false] and the method ends here; the
        // right one makes it [true, true].
        if (!BothHung)
        {
            return;
        }

        GameDataManager.Instance.StepNow = SolvedStep;
        GameDataManager.Instance.SaveOperationData(m_OpreationName);
        m_Mission.m_DoorCloseTrigger.RaycastTarget = false;
        // Waits for the last mask to finish appearing.
        fade.OnComplete(() => m_IsOver = true);
    }

    public override void Close()
    {
        base.Close();
        if (BothHung)
        {
            m_Mission.OpenDoor();
        }
    }
}
