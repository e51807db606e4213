namespace RWPN;

/// <summary>Three keys each show eight stars; those common to all must be lit.</summary>
public class Pop5_StarTable : PopBase
{
    private const float OpenX = -300;
    private const float OpenSeconds = 1;

    private static readonly int[] m_key = [3, 7, 11, 14];
    private static readonly int[][] m_clickLightStars =
        [[.. m_key, 0, 4, 8, 10], [.. m_key, 1, 2, 8, 13], [.. m_key, 0, 2, 6, 9]];

    /// <summary>The fifteen stars.</summary>
    [Required] public Image[] m_TableStars = [];

    /// <summary>The three keys.</summary>
    [Required] public Image[] m_TableTriggers = [];

    /// <summary>The mirror under the table's leaf.</summary>
    [Required] public Image m_MirrowImage = null!;

    /// <summary>Its icon.</summary>
    [Required] public Sprite m_MirrowSprite = null!;

    /// <summary>The leaf that slides.</summary>
    [Required] public Node m_LeftTableTrans = null!;

    /// <summary>The room.</summary>
    [Required] public Mission5 m_Mission = null!;

    private readonly HashSet<int> m_myKey = [];

    /// <summary>The rule is told at every opening, however the table was reached.</summary>
    public override void Open()
    {
        base.Open();
        ShowTip("T1506");
    }

    public void Btn_TriggerDown(int trigger)
    {
        foreach (var star in m_clickLightStars[trigger])
        {
            m_TableStars[star].Visiable();
        }
    }

    public void Btn_TriggerUp(int trigger)
    {
        foreach (var star in m_clickLightStars[trigger].Except(m_myKey))
        {
            m_TableStars[star].InVisiable();
        }
    }

    public void Btn_StarClick(int star)
    {
        if (m_myKey.Remove(star))
        {
            m_TableStars[star].InVisiable();
        }
        else
        {
            m_myKey.Add(star);
            m_TableStars[star].Visiable();
        }

        if (m_myKey.SetEquals(m_key))
        {
            SlideOpen();
        }
    }

    public void Btn_GetMirrow()
    {
        PickUp(m_MirrowImage, "Mirrow", m_MirrowSprite);
        Save("5003");
    }

    private void SlideOpen()
    {
        m_TableTriggers.Concat(m_TableStars).TakeTaps(false);
        m_LeftTableTrans.TweenAnchoredMoveX(OpenX, OpenSeconds);
        m_MirrowImage.RaycastTarget = true;
        m_Mission.m_TableOpenImage.ShowImage();
    }
}
