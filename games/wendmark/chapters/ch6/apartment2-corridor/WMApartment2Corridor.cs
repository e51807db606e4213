namespace Wendmark;

/// <summary>
/// The second floor's corridor in chapter 6. Should the fire break out while this form still stands, it burns, plays the
/// opening of chapter 7 until that is seen, and lets Mira out only through the fire door to the third flats.
/// </summary>
public sealed class WMApartment2Corridor : SecondFloorCorridor
{
    private const string ChapterSevenBegun = "WMVornStart7Over";
    private const string OpenedInChapter = "WMOpenP6_2_2";
    private const string OnFire = "S10700";

    /// <summary>The close-up holding chapter 7's opening.</summary>
    [Required] public BagPopBase m_startAnim = null!;

    /// <summary>The fire, once chapter 6 is over.</summary>
    public Image[] m_fireImage = [];

    /// <summary>What the blast threw over, shown only before the fire.</summary>
    public Image[] m_beforeFireImage = [];

    public override void Open()
    {
        base.Open();
        var begun = GameDataManager.GetOpreationData(ChapterSevenBegun);
        if (!IsBurning || begun)
        {
            m_startAnim.Close();
            GameDataManager.SaveOperationData(OpenedInChapter);
        }
        else
        {
            UIRoot.Instance.HideUi();
            m_startAnim.Open();
        }

        if (begun)
        {
            Running.StartChat(OnFire, save: true);
        }

        if (IsBurning)
        {
            Array.ForEach(m_fireImage, fire => fire.Node.SetActive(true));
            Array.ForEach(m_beforeFireImage, calm => calm.Node.SetActive(false));
        }
    }
}
