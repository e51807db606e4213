/*
 * Runs the gallery's fire stand as a small state machine, driven by taps on Btn_FireTorch. Two
 * flints laid one after the other strike the fire, after which the burning torch can be taken and
 * put back. Returning the charred torch from Pop7_Water resets the stand, so the flints must be
 * struck again. The flags m_FireTorch and m_HasTorch together decide IsRoofLit, which Panel7_Roof
 * reads when it opens. The torch also burns the growth off the slab, which opens m_PopPaint.
 */
namespace RWPN;

/// <summary>The dark gallery and its fire stand.</summary>
public class Mission7 : MissionBase
{
    private const float StrikeDelay = 0.5f;
    private const float StrikeSeconds = 0.25f;
    private const float BurnSeconds = 1;

    private static readonly string[] Flints = ["Stone0", "Stone1"];
    private static readonly Vector2[] FlintRests = [new(-61, 106.5f), new(107, 106.5f)];
    /// <summary>
    /// Indexed by flint like FlintRests, and crosswise to it: flint 0 goes from x -61 to 107 and
    /// flint 1 from 107 to -61, both dropping by 168.
    /// </summary>
    private static readonly Vector2[] FlintStrikes = [new(107, -61.5f), new(-61, -61.5f)];

    /// <summary>The pillars' hollows, empty.</summary>
    [Required] public Image[] m_StoneImages = [];

    /// <summary>The two flints at the stand.</summary>
    [Required] public Image[] m_StoneFireImages = [];

    /// <summary>The firelight on the roof.</summary>
    [Required] public Image m_RoofImages = null!;

    /// <summary>The stand without its torch.</summary>
    [Required] public Image m_TorchImage = null!;

    /// <summary>The slab without its growth.</summary>
    [Required] public Image m_PaintImage = null!;

    /// <summary>The open door.</summary>
    [Required] public Image m_DoorOpenImage = null!;

    /// <summary>The burning torch's icon.</summary>
    [Required] public Sprite m_TorchSprite = null!;

    /// <summary>The flints' icons.</summary>
    [Required] public Sprite[] m_StoneSprites = [];

    /// <summary>The fire in the stand.</summary>
    [Required] public ParticleSystem m_FireEffect = null!;

    /// <summary>The burning growth.</summary>
    [Required] public ParticleSystem m_FireGrassEffect = null!;

    /// <summary>The sparks of the strike.</summary>
    [Required] public ParticleSystem m_StrikeEffect = null!;

    /// <summary>The bare slab.</summary>
    [Required] public PopBase m_PopPaint = null!;

    /// <summary>
    /// True once a flint has been laid, so that the next one strikes.
    /// </summary>
    private bool m_SetStone;
    /// <summary>
    /// Stays true while the burning torch is away from the stand; only the charred torch's return
    /// clears it.
    /// </summary>
    private bool m_FireTorch;
    private bool m_HasTorch;
    private bool m_RemoveGrass;

    public bool IsRoofLit => m_FireTorch && m_HasTorch;

    public override void Open()
    {
        base.Open();
        Interstitial();
        Say("C1009");
    }

    public void Btn_FireTorch()
    {
        if (!m_FireTorch)
        {
            LayFlint();
        }
        else if (m_HasTorch)
        {
            TakeTorch();
        }
        else if (Uses("Torch"))
        {
            m_TorchImage.HideImage();
            Burn();
        }
        else if (Uses("TorchOff"))
        {
            m_TorchImage.HideImage();
            // The charred torch fills the stand but gives no fire: with m_FireTorch false the roof
            // is dark, and the next taps go to LayFlint.
            m_SetStone = false;
            m_FireTorch = false;
            m_HasTorch = true;
        }
    }

    public void Btn_GetPaint()
    {
        if (m_RemoveGrass)
        {
            m_PopPaint.Open();
        }
        else if (Needs("Torch", "T1013"))
        {
            Bag.UseItem(isDestroy: false);
            m_FireGrassEffect.Play();
            // The slab opens only after this delayed reveal ends; until then a tap still asks for
            // the torch.
            m_PaintImage.ShowImage().SetDelay(BurnSeconds).OnComplete(() => m_RemoveGrass = true);
            Save("7004");
        }
    }

    public void Btn_DoorClick()
    {
        Save("7007");
        NextRoom();
    }

    private void LayFlint()
    {
        var flint = Array.FindIndex(Flints, Bag.IsSelect);
        if (flint >= 0)
        {
            m_StoneFireImages[flint].ShowImage();
            Bag.UseItem(isDestroy: true);
            if (m_SetStone)
            {
                Strike();
            }

            // Set after the check above, so the first flint only waits and the second strikes.
            m_SetStone = true;
        }
        else if (!m_SetStone)
        {
            ShowTip("T1020");
        }
    }

    private void Strike()
    {
        Swing(0);
        // Both swings share one delay and length, so the end of the second, after 0.75 seconds,
        // serves for both flints.
        Swing(1).OnComplete(PutFlintsAway);
        m_StrikeEffect.Play();
        m_FireTorch = true;
        Burn();
        foreach (var (flint, item) in Flints.Index())
        {
            // Both flints go back to the bag, since relighting a charred torch takes them again.
            Give(item, m_StoneSprites[flint]);
        }
    }

    private Tween Swing(int flint) =>
        m_StoneFireImages[flint].Node.TweenAnchoredMove(FlintStrikes[flint], StrikeSeconds).SetDelay(StrikeDelay);

    private void PutFlintsAway()
    {
        foreach (var (flint, image) in m_StoneFireImages.Index())
        {
            image.InVisiable();
            // Back to the start, so that a later strike swings from the same place.
            image.Node.AnchoredPosition = FlintRests[flint];
        }
    }

    private void Burn()
    {
        m_FireEffect.Play();
        m_HasTorch = true;
        m_RoofImages.Visiable();
        Save("7001");
    }

    private void TakeTorch()
    {
        m_FireEffect.Stop();
        m_TorchImage.Visiable();
        m_HasTorch = false;
        m_RoofImages.InVisiable();
        Give("Torch", m_TorchSprite);
    }
}
