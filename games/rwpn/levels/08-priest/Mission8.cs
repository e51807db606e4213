namespace RWPN;

/// <summary>The priest's chamber.</summary>
public class Mission8 : MissionBase
{
    /// <summary>The wand's slot in the door.</summary>
    [Required] public Image m_WandTrigger = null!;

    /// <summary>The wand in place.</summary>
    [Required] public Image m_WandImage = null!;

    /// <summary>The open door.</summary>
    [Required] public Image m_DoorOpenImage = null!;

    /// <summary>The ring table's open hatch.</summary>
    [Required] public Image m_StickTableOpenImage = null!;

    /// <summary>The open coffin.</summary>
    [Required] public Image m_CoffinOpenImage = null!;

    /// <summary>The open hatch in the wall.</summary>
    [Required] public Image m_TipLockOpenImage = null!;

    public override void Open()
    {
        base.Open();
        Say("C1010");
        Interstitial();
    }

    public override void RecordFind(string item, string key)
    {
        Save(key);
        SaveAfter("8003", "weight1");
        if (key == "GetWand")
        {
            SaveAfter("8006", "GetStatue");
        }
    }

    public void Btn_SetWand()
    {
        if (!Uses("Wand", "T1025"))
        {
            return;
        }

        m_WandTrigger.RaycastTarget = false;
        m_WandImage.ShowImage();
        m_DoorOpenImage.ShowImage(raycastTarget: true);
        Say("C1019");
    }

    public void Btn_DoorClick()
    {
        Save("8007");
        NextRoom();
    }
}
