namespace RWPN;

/// <summary>Either of the two mirrored pillars, each with a flint in its hollow.</summary>
public class Pop7_Pillar : PopBase
{
    /// <summary>The picture, mirrored for the second pillar.</summary>
    [Required] public Node m_BgTrans = null!;

    /// <summary>The two flints.</summary>
    [Required] public Image[] m_StoneImages = [];

    /// <summary>Their icons.</summary>
    [Required] public Sprite[] m_StoneSprites = [];

    /// <summary>The room.</summary>
    [Required] public Mission7 m_Mission = null!;

    private readonly bool[] m_GetStone = new bool[2];

    public void Open(int pillar)
    {
        m_BgTrans.LocalScale = new Vector2(pillar == 1 ? -1 : 1, 1);
        foreach (var (flint, image) in m_StoneImages.Index())
        {
            image.RaycastTarget = flint == pillar && !m_GetStone[flint];
            if (image.RaycastTarget)
            {
                image.Visiable();
            }
            else
            {
                image.InVisiable();
            }
        }

        Open();
    }

    public void Btn_GetStone(int pillar)
    {
        PickUp(m_StoneImages[pillar], $"Stone{pillar}", m_StoneSprites[pillar]);
        m_GetStone[pillar] = true;
        m_Mission.m_StoneImages[pillar].ShowImage();

        // The items' own keys will not do: the stones of the dunes have set "Stone1" already.
        if (m_GetStone.All(isTaken => isTaken))
        {
            Save("7000");
        }
    }
}
