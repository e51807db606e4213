/*
 * Shows one page of the notebook at a time and lets a paper from the bag be laid on it as a card.
 * Both arrows go through TurnTo, which checks the range, switches the page nodes and calls
 * UpdatePage to refresh the arrows and tell the card its page. The card needs that number, since
 * it can only be finished on CipherPage. A story key remembers that the card was laid, so Open can
 * show it again.
 */
namespace Carrowick;

/// <summary>Tom's notebook: pages to turn, and a punched card that makes sense of one of them.</summary>
public sealed class RoomNoteBookPanel : BagPopBase
{
    private const string CardLaid = "CwRoomUseCardPaper";

    /// <summary>The card.</summary>
    [Required] public CwRoomCardMove m_card = null!;

    /// <summary>The pages, in order.</summary>
    public Node[] m_pagePanel = [];

    /// <summary>The page shown.</summary>
    public int m_pageIndex;

    /// <summary>Turns back.</summary>
    [Required] public Image m_upPage = null!;

    /// <summary>Turns on.</summary>
    [Required] public Image m_nextPage = null!;

    /// <summary>Where the card is laid in.</summary>
    [Required] public Image m_notItemTip = null!;

    public override void Open()
    {
        base.Open();
        UpdatePage();
        if (Story.Done(CardLaid))
        {
            ShowCard();
        }
    }

    public void UpdatePage()
    {
        m_upPage.Node.SetActive(m_pageIndex > 0);
        // With five pages the arrow shows on 0 to 3 and goes on 4. Page 0 shows it whatever the
        // count, and TurnTo refuses a step that has no page.
        m_nextPage.Node.SetActive(m_pageIndex == 0 || m_pageIndex < m_pagePanel.Length - 1);
        m_card.page = m_pageIndex;
        if (m_pageIndex == CwRoomCardMove.CipherPage)
        {
            Story.Mark("CwRoomPage8");
        }
    }

    public void OnClickUpPage() => TurnTo(m_pageIndex - 1);

    public void OnClickNextPage() => TurnTo(m_pageIndex + 1);

    public void OnClickStar()
    {
        // The notebook leaves the bag before the room starts the paragraph that leads into the
        // night. If the current mission is not a MissionRoom, only the deletion happens.
        m_Bag.DeleteItem("Carrowick_Prisonroom_notebook");
        (MissionManager.Instance.m_MissionNow as MissionRoom)?.OnClickStar();
    }

    public void OnClickNotItemTip()
    {
        if (m_Bag.TryUse("Carrowick_Prisonroom_paper"))
        {
            Story.Mark(CardLaid);
            ShowCard();
            // The card is shown before it is placed under the pointer. On CipherPage a close
            // enough drop finishes it at once; elsewhere it just lies there.
            m_card.LayAt(Input.PointerPosition);
            return;
        }

        string[] musings = ["10078", "10079", "10080"];
        Window_Chat.ChargeStartChatNoSave(musings[Dice.Range(0, musings.Length)]);
    }

    private void TurnTo(int page)
    {
        if (page < 0 || page >= m_pagePanel.Length)
        {
            return;
        }

        m_pageIndex = page;
        // Nodes are compared by reference, so the chosen page is switched on and the others off in
        // one pass.
        Array.ForEach(m_pagePanel, node => node.SetActive(node == m_pagePanel[page]));
        UpdatePage();
    }

    private void ShowCard()
    {
        // Stops further taps here, so the paper cannot be laid a second time.
        m_notItemTip.RaycastTarget = false;
        m_card.Node.SetActive(true);
    }
}
