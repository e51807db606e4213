namespace RWPN;

/// <summary>The cabinet's keypad, which a card wakes.</summary>
public class Pop2_CabLock : PMBase
{
    /// <summary>The reader's lamp.</summary>
    [Required] public Image m_TipLightImage = null!;

    /// <summary>The reader.</summary>
    [Required] public Image m_CardTrigger = null!;

    /// <summary>The room.</summary>
    [Required] public Mission2 m_Mission = null!;

    public void Btn_FlashCard()
    {
        if (!Uses("Card", "T1005"))
        {
            return;
        }

        m_CardTrigger.RaycastTarget = false;
        m_ClickTriggers.TakeTaps(true);
        m_TipLightImage.Color = Color.Green;
        Save("2003");
    }

    /// <summary>The torch shone on the keys finds no prints there, and presses nothing.</summary>
    public override void Btn_SetNum(string key)
    {
        if (Needs("Torch"))
        {
            ShowTip("T1215");
            return;
        }

        base.Btn_SetNum(key);
    }

    public override void Success()
    {
        m_IsOver = true;
        m_Mission.m_CabImage.ShowImage(raycastTarget: true);
        Save("2005");
    }
}
