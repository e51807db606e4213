/*
 * Shows one page at a time and moves Page by one step between 0 and Last, switching off the corner
 * button that has no page left to turn to. Turn does the swap, and m_Recipe needs an entry for
 * each index up to Last.
 */
namespace Game02;

/// <summary>The recipe book, close: four pages turned with its corner buttons; the last one is remembered.</summary>
public sealed class RecipePop : PopBase
{
    public const string LastPage = "PCM10PageBottom";

    private const string Opened = "21007";
    private const int Last = 3;

    [Required] public Image m_LeftBut = null!, m_RightBut = null!;

    /// <summary>The four pages.</summary>
    public Image[] m_Recipe = [];

    public int Page;

    public override void Btn_Open()
    {
        UIRoot.Instance.ShowTop(Opened);
        base.Btn_Open();
    }

    public void IClickRightBut()
    {
        if (Page >= Last)
        {
            return;
        }

        Turn(Page + 1);
        if (Page == Last)
        {
            m_RightBut.RaycastTarget = false;
            LevelFlags.SaveOnce(LastPage);
        }

        // The left button can only be off on page 0, so arriving at page 1 is where it comes back.
        if (Page == 1)
        {
            m_LeftBut.RaycastTarget = true;
        }
    }

    public void IClickLeftBut()
    {
        if (Page <= 0)
        {
            return;
        }

        Turn(Page - 1);
        if (Page == 0)
        {
            m_LeftBut.RaycastTarget = false;
        }

        if (Page == Last - 1)
        {
            m_RightBut.RaycastTarget = true;
        }
    }

    private void Turn(int page)
    {
        SoundManager.Instance.PlayEffect(SoundName.PageTurning);
        // The old page is hidden while Page still points at it; only then does the index move.
        m_Recipe[Page].Node.SetActive(false);
        Page = page;
        m_Recipe[Page].Node.SetActive(true);
    }
}
