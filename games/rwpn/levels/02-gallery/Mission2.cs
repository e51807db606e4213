namespace RWPN;

/// <summary>Vesk's gallery.</summary>
public class Mission2 : MissionBase
{
    /// <summary>The gash in the sofa.</summary>
    [Required] public Image m_SofaBreakImage = null!;

    /// <summary>The key in the gash.</summary>
    [Required] public Image m_SofaKeyImage = null!;

    /// <summary>The open cupboard.</summary>
    [Required] public Image m_CupBoardImage = null!;

    /// <summary>The open safe.</summary>
    [Required] public Image m_SafeBoxOpenImage = null!;

    /// <summary>The open cabinet.</summary>
    [Required] public Image m_CabImage = null!;

    /// <summary>The pearl on its plinth.</summary>
    [Required] public Image m_TreasureImage = null!;

    public bool m_IsPilersDoor { get; set; }

    public override void Open()
    {
        base.Open();
        Say("C1002", LoseTreasure);
    }

    private void LoseTreasure()
    {
        var quake = Node.Quake();
        Say("C1003", () =>
        {
            quake.Kill(complete: true);
            m_TreasureImage.HideImage();
            Say("C1004");
        });
    }
}
