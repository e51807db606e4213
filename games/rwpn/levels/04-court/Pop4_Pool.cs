namespace RWPN;

/// <summary>The pool, with the stair under its water.</summary>
public class Pop4_Pool : PopBase
{
    /// <summary>The matches on the rim.</summary>
    [Required] public Image m_MatchesImage = null!;

    /// <summary>The pool drained.</summary>
    [Required] public Image m_OpenImage = null!;

    /// <summary>The matches' icon.</summary>
    [Required] public Sprite m_MatchesSprite = null!;

    /// <summary>The remark on the water, which covers the way down until the matches are taken.</summary>
    [Required] public Node m_Tip1014 = null!;

    /// <summary>The room.</summary>
    [Required] public Mission4 m_Mission = null!;

    /// <summary>The sluice may set this before the pool has ever been looked at.</summary>
    public bool isNext { get; set; }

    public void Btn_GetMatches2()
    {
        PickUp(m_MatchesImage, "Matches2", m_MatchesSprite, ItemType.Combi);
        Save("4006");
        m_Tip1014.SetActive(false);
    }

    public void Btn_Tip1014() => ShowTip("T1014");

    public void Btn_Gonext()
    {
        if (isNext)
        {
            Save("4008");
            NextRoom();
        }
    }
}
