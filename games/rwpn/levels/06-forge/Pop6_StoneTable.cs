namespace RWPN;

/// <summary>The altar: a basin of magma, and three stones that send it through the grid beside the mermaid.</summary>
public class Pop6_StoneTable : PopBase
{
    private static readonly string[] RunKeys = ["6003_2", "6003_3", "6003_4"];

    /// <summary>The basin.</summary>
    [Required] public Image m_MagmaBgImage = null!;

    /// <summary>The empty socket.</summary>
    [Required] public Image m_SetStoneTrigger = null!;

    /// <summary>The three stones.</summary>
    [Required] public Image[] m_StoneImages = [];

    /// <summary>The first run, in order.</summary>
    [Required] public Image[] m_MagmaImages1 = [];

    /// <summary>The second run.</summary>
    [Required] public Image[] m_MagmaImages2 = [];

    /// <summary>The third run.</summary>
    [Required] public Image[] m_MagmaImages3 = [];

    /// <summary>The burning stick's icon.</summary>
    [Required] public Sprite m_FireStickSprite = null!;

    /// <summary>The room.</summary>
    [Required] public Mission6 m_Mission = null!;

    /// <summary>The pop that shows the runs.</summary>
    [Required] public PopBase m_PopMermaid = null!;

    private Image[][] m_MagmaImages => [m_MagmaImages1, m_MagmaImages2, m_MagmaImages3];

    public void Btn_SetStone()
    {
        if (!Uses("Stone"))
        {
            return;
        }

        m_StoneImages[2].ShowImage(raycastTarget: true);
        m_Mission.m_StoneImage.Visiable();
        m_SetStoneTrigger.RaycastTarget = false;
        Save("6003_1");
    }

    public void Btn_StoneClick(int stone)
    {
        foreach (var image in m_MagmaImages.SelectMany(run => run))
        {
            image.InVisiable();
        }

        foreach (var (seconds, image) in m_MagmaImages[stone].Index())
        {
            image.ShowImage().SetDelay(seconds);
        }

        UIRoot.Instance.ClosePop();
        m_PopMermaid.Open();
        Save(RunKeys[stone]);
    }

    public void Btn_FireStick()
    {
        if (!Needs("Stick"))
        {
            return;
        }

        ChangeSelected("FireStick", m_FireStickSprite);
        m_MagmaBgImage.RaycastTarget = false;
        Bag.UseItem(isDestroy: false);
        Save("6002_2");
    }
}
