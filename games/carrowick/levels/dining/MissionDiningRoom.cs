namespace Carrowick;

/// <summary>The dining room, where the cook trades a work pass for a meal order.</summary>
public sealed class MissionDiningRoom : MissionBase
{
    /// <summary>The guard.</summary>
    [Required] public Image m_policeImage = null!;

    /// <summary>The close-up of the serving hatch.</summary>
    [Required] public ItemPop m_orderPop = null!;

    /// <summary>The close-up of the diners.</summary>
    [Required] public BagPopBase m_basePersonPop = null!;

    /// <summary>The close-up of the table top.</summary>
    [Required] public BagPopBase m_deskop = null!;

    /// <summary>Blocks the workshop while the player is due in the cell.</summary>
    [Required] public Image m_gohomeChat = null!;

    /// <summary>The men at the table, who are locked up once the escape has begun.</summary>
    [Required] public Image m_dinersSeated = null!;

    /// <summary>Tuck's neighbours in the close-up; he stays on at night in his kitchen.</summary>
    [Required] public Image m_dinersAtNight = null!;

    private static bool HasPass => Story.Done("CarrowickCanteenGetPaperstrip");

    private static bool CardMended => Story.Done("CwUseClinicGlue");

    public override void Open()
    {
        if (Story.Sewn)
        {
            m_policeImage.InVisiable(raycast: false);
        }

        Window_Chat.ChargeStartChat("10085", () => m_Bag.Give("Carrowick_Canteen_MealcodeBad"));
        m_gohomeChat.RaycastTarget = Story.IsDueForLastNight;
        m_dinersSeated.Node.SetActive(!Story.CellUnlocked);
        m_dinersAtNight.Node.SetActive(!Story.CellUnlocked);
        base.Open();
    }

    public override void Btn_OnClickBack(string missionName)
    {
        var held = missionName == nameof(MissionName.MissionInlet) && !Story.HasStoveKey;
        if (held && Story.FirstOf((HasPass, "10039"), (!Story.Sewn, "10058")) is { } refusal)
        {
            Say(refusal);
        }
        else
        {
            base.Btn_OnClickBack(missionName);
        }
    }

    public void OnClickPolice()
    {
        SoundManager.Instance.PlayEffect(SoundName.touchPolice);
        Say(Story.FirstOf((HasPass, "10039"), (CardMended, "10071")) ?? "10099");
    }

    public void OnClickOrderWindows() => OpenUnless(!CardMended, "10047", m_orderPop);

    public void OnClickBasePersonPop() => OpenUnless(Story.IsDueForLastNight, "10092", m_basePersonPop);

    public void OnClickDeskop() => OpenUnless(Story.IsDueForLastNight, "10092", m_deskop);

    private void OpenUnless(bool refused, [Names(ContentKind.Paragraph)] string refusal, PopFrame pop)
    {
        if (refused)
        {
            Say(refusal);
        }
        else
        {
            pop.Btn_Open();
        }
    }
}
