namespace Wendmark;

/// <summary>
/// The second floor's corridor on fire, the form that chapter 7 makes it from: chapter 7's opening plays over it until
/// seen, and from then on the fire burns in it. It stores nothing on opening.
/// </summary>
public sealed class WM7Apartment2Corridor : SecondFloorCorridor
{
    private const string ChapterSevenBegun = "WMVornStart7Over";
    private const string OnFire = "S10700";

    /// <summary>The close-up holding chapter 7's opening.</summary>
    [Required] public BagPopBase m_startAnim = null!;

    /// <summary>The fire, lit as the corridor is made once the opening has been seen.</summary>
    public Image[] m_fireImage = [];

    private static bool Begun => GameDataManager.GetOpreationData(ChapterSevenBegun);

    public override void Init(MissionName name)
    {
        base.Init(name);
        if (Begun)
        {
            Array.ForEach(m_fireImage, fire => fire.Node.SetActive(true));
        }
    }

    public override void Open()
    {
        base.Open();
        if (IsBurning && !Begun)
        {
            UIRoot.Instance.HideUi();
            m_startAnim.Open();
        }
        else
        {
            m_startAnim.Close();
        }

        if (Begun)
        {
            Running.StartChat(OnFire, save: true);
        }
    }
}
