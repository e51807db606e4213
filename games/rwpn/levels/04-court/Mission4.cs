namespace RWPN;

/// <summary>The sunken court.</summary>
public class Mission4 : MissionBase
{
    /// <summary>The pillar's fourth band.</summary>
    [Required] public Image m_PillarPieceImage = null!;

    /// <summary>The pillar's open hatch.</summary>
    [Required] public Image m_PillarOpenImage = null!;

    /// <summary>The wall without its creeper.</summary>
    [Required] public Image m_GrassImage = null!;

    /// <summary>The drained pool.</summary>
    [Required] public Image m_NoWaterImage = null!;

    /// <summary>The key left in the sluice.</summary>
    [Required] public Image m_SluiceKeyImage = null!;

    /// <summary>The icon of the wood from the camp.</summary>
    [Required] public Sprite m_M3WoodSprite = null!;

    public override void Open()
    {
        base.Open();
        if (Mission3.HasTakenWood)
        {
            Save("4001");
            GiveQuietly("PillarPiece", m_M3WoodSprite);
        }

        Interstitial();
        Say("C1006");
    }
}
