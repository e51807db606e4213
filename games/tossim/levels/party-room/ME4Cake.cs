namespace TS10;

/// <summary>The table: four slices to look at, and a cake and a marzipan finger to cut. The knife lasts for both cuts.</summary>
public sealed class ME4Cake : MissionExtendsBase
{
    /// <summary>The finger.</summary>
    [Required] public Image m_FingerImageTrigger = null!;

    /// <summary>The jam that runs out of it.</summary>
    [Required] public Image m_FingerImage1 = null!;

    /// <summary>The cut in it.</summary>
    [Required] public Image m_FIngerImage2 = null!;

    /// <summary>The cake.</summary>
    [Required] public Image m_CakeCutTrigger = null!;

    /// <summary>The gap in the cake.</summary>
    [Required] public Image m_CakeCutImage1 = null!;

    /// <summary>The crumbs.</summary>
    [Required] public Image m_CakeCutImage2 = null!;

    /// <summary>The bottle's glint.</summary>
    [Required] public Image m_CakeBottleImage1 = null!;

    /// <summary>The bottle.</summary>
    [Required] public Image m_CakeBottleImage2 = null!;

    /// <summary>The bottle's icon.</summary>
    [Required] public Sprite m_BottleSprite = null!;

    /// <summary>The bottle, large.</summary>
    [Required] public Sprite m_BottleSpriteBig = null!;

    /// <summary>The small view of each slice.</summary>
    [Required] public Node[] m_CakeGos = null!;

    private readonly HashSet<int> strKey = [];
    private bool m_isKnifed;

    public void Btn_CakeClick(int piece)
    {
        strKey.Add(piece);
        ShowOther(m_CakeGos[piece]);
        if (strKey.Count == m_CakeGos.Length)
        {
            Done("4_1001");
        }
    }

    public void Btn_CutCake()
    {
        if (!TryCut(m_CakeCutTrigger))
        {
            ShowTop("Cake");
            return;
        }

        ShowTop("CakeCut");

        m_CakeCutImage1.ShowImage();
        m_CakeCutImage2.ShowImage();
        m_CakeBottleImage1.ShowImage();
        m_CakeBottleImage2.ShowImage(true);
        var room = Owner<Mission4>();
        room.m_CakeCutImage.ShowImage();
        Tweens.Kill(room.m_TV1Image);
        room.m_TV2Go.SetActive(true);
    }

    public void Btn_CutFinger()
    {
        if (TryCut(m_FingerImageTrigger))
        {
            m_FingerImage1.ShowImage();
            m_FIngerImage2.Visiable();
        }
    }

    public void Btn_GetBottle()
    {
        PickUp(m_CakeBottleImage2, "Bottle", m_BottleSprite, ItemType.Combi, m_BottleSpriteBig);
        m_CakeBottleImage1.HideImage();
        Done("4_1004", step: 2);
    }

    private bool TryCut(Image target)
    {
        if (!TryUse("Knife", keep: !m_isKnifed))
        {
            return false;
        }

        m_isKnifed = true;
        target.RaycastTarget = false;
        return true;
    }
}
