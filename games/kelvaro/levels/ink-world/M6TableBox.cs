namespace kelvaro;

/// <summary>
/// Grandfather's table box from the painted bedroom, opened from the bag. A painted cover with four hollows hides its bead
/// rods; the four pigment cakes laid in the right hollows lift the cover, and the beads set as the abacus reads open it.
/// </summary>
public sealed class M6TableBox : M1Box
{
    private const int Empty = -1;
    private const string SlotKey = "SetM6TableBoxBlock";
    private const string PaintKey = "OpenM6TableBoxPaint";
    private const float FadeSeconds = 1;

    /// <summary>The painted cover over the rods.</summary>
    [Required] public Image m_PaintImage = null!;

    /// <summary>The cover's four hollows, each showing the cake laid in it.</summary>
    public Image[] m_BlockImages = [];

    /// <summary>Each cake's picture, by number.</summary>
    public Sprite[] m_BlockSprites = [];

    /// <summary>The cakes by number.</summary>
    [Names(ContentKind.GivenItem)]
    public string[] m_ItemNames { get; } = ["M6PaintBlock1", "M6PaintBlock2", "M1PaintBlock3", "M1PaintBlock4"];

    /// <summary>The cake in each hollow, -1 for none.</summary>
    public int[] m_MyKey { get; } = [Empty, Empty, Empty, Empty];

    /// <summary>The cakes, by number, from the left hollow to the right, that lift the cover.</summary>
    public string m_Key2 = "3210";

    public Window_Bag m_Bag { get; private set; } = null!;

    private static GameDataManager Data => GameDataManager.Instance;

    public override void Init(params string[] parameters)
    {
        base.Init(parameters);
        if (Data.GetOpreationData(PaintKey))
        {
            ShowCoverGone(fade: false);
            return;
        }

        for (var slot = 0; slot < m_MyKey.Length; slot++)
        {
            m_MyKey[slot] = Data.GetMissionData(SlotKey + slot, Empty);
            if (m_MyKey[slot] != Empty)
            {
                m_BlockImages[slot].Sprite = m_BlockSprites[m_MyKey[slot]];
                m_BlockImages[slot].Color = Color.White;
            }
        }

        m_Bag = Window_Bag.GetWindow();
    }

    /// <summary>The open box; the skip keeps its state, and hides itself once the lock is solved.</summary>
    public override void OpenInit()
    {
        m_OpenGo.SetActive(true);
        DisarmTriggers();
    }

    /// <summary>Takes the cake back from a hollow, or lays the selected one in it.</summary>
    public void Btn_BlockClick(int slot)
    {
        if (m_MyKey[slot] != Empty)
        {
            TakeBack(slot);
            return;
        }

        var block = Array.FindIndex(m_ItemNames, m_Bag.IsSelect);
        if (block < 0)
        {
            return;
        }

        m_Bag.UseItem(destroy: true);
        m_MyKey[slot] = block;
        Data.SaveMissionData(SlotKey + slot, block);
        m_BlockImages[slot].Sprite = m_BlockSprites[block];
        m_BlockImages[slot].TweenAlpha(1, FadeSeconds);
        SoundManager.Instance.PlayEffect(SoundName.effect_movechess);
        var laid = string.Concat(m_MyKey);
        if (laid == m_Key2)
        {
            PaintOpen();
        }
        else if (!m_MyKey.Contains(Empty))
        {
            RefuseOrder();
        }
    }

    public void PaintOpen()
    {
        Data.SaveOperationData(PaintKey);
        SoundManager.Instance.PlayEffect(SoundName.effect_opendraw);
        ShowCoverGone(fade: true);
    }

    /// <summary>A paid skip solves the whole box, the cover with it.</summary>
    public override void MakeLockOpen()
    {
        if (!Data.GetOpreationData(PaintKey))
        {
            PaintOpen();
        }

        base.MakeLockOpen();
    }

    /// <summary>The beads set: the box opens and the abacus, read, leaves the bag.</summary>
    public override void LockOpen()
    {
        OpenBox();
        Window_Bag.GetWindow().DeleteItem("M1Abacus");
    }

    private void TakeBack(int slot)
    {
        if (!Data.GetItemInfo(m_ItemNames[m_MyKey[slot]], out var info))
        {
            return;
        }

        m_Bag.GetItem(info, floating: true, save: true);
        m_MyKey[slot] = Empty;
        Data.SaveMissionData(SlotKey + slot, Empty);
        m_BlockImages[slot].TweenAlpha(0, FadeSeconds);
    }

    /// <summary>Four cakes in a wrong order: the cover rattles in its frame.</summary>
    private void RefuseOrder()
    {
        SoundManager.Instance.PlayEffect(SoundName.effect_beattacked);
        Tweens.Complete(m_PaintImage.Node);
        m_PaintImage.Node.TweenShakePosition(new Vector2(10, 0), 0.4f, vibrato: 20, randomness: 0);
    }

    private void ShowCoverGone(bool fade)
    {
        foreach (var image in m_BlockImages.Append(m_PaintImage))
        {
            image.RaycastTarget = false;
            if (fade)
            {
                image.TweenAlpha(0, FadeSeconds);
            }
            else
            {
                image.Color = image.Color.WithAlpha(0);
            }
        }
    }
}
