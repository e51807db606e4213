namespace RWPN;

/// <summary>The gate's dial: the right stacks of stones free the disc.</summary>
public class Panel3_StoneDisc : PanelBase
{
    private const string Answer = "2301";
    private const string Stone = "Stone1";

    /// <summary>The four posts; the children of each are its stones from the bottom up.</summary>
    [Required] public Image[] m_Triggers = [];

    /// <summary>A stone's icon.</summary>
    [Required] public Sprite m_StoneSprite = null!;

    /// <summary>The disc.</summary>
    [Required] public RotateBase m_StoneDisc = null!;

    /// <summary>The room.</summary>
    [Required] public Mission3 m_Mission = null!;

    /// <summary>The remark on the stuck disc.</summary>
    [Required] public Node m_Tip1011 = null!;

    private readonly int[] m_pillarsStones = new int[Answer.Length];
    private Image[][] m_PillarsStoneImages = [];

    public void Btn_StoneClick(int pillar)
    {
        if (Uses(Stone))
        {
            Stack(pillar);
        }
        else if (m_pillarsStones[pillar] == 0)
        {
            ShowTip("T1009");
        }
        else
        {
            PickUp(m_PillarsStoneImages[pillar][--m_pillarsStones[pillar]], Stone, m_StoneSprite);
        }
    }

    public void RotateSuccess()
    {
        m_IsOver = true;
        m_Mission.m_DoorImage.ShowImage(raycastTarget: true);
        m_Mission.m_DialUpright.ShowImage();
        Say("C1019");
        Save("3007");
    }

    protected override void OnCreate()
    {
        m_StoneDisc.Init(RotateSuccess);
        m_PillarsStoneImages = [.. m_Triggers.Select(post => post.Node.Children.Select(slot => slot.Require<Image>()).ToArray())];
    }

    private void Stack(int pillar)
    {
        m_PillarsStoneImages[pillar][m_pillarsStones[pillar]++].ShowImage();
        if (CodeEntry.Digits(m_pillarsStones) != Answer)
        {
            return;
        }

        m_StoneDisc.m_RotateImage.RaycastTarget = true;
        m_Tip1011.SetActive(false);
        m_Mission.m_Stacks.ShowImage();
        Save("3006");
        Say("C1020");
    }
}
