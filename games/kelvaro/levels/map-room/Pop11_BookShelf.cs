/*
 * Holds the shelf as m_MyKey, slot to book, and redraws the two slots that each swap touches.
 * Btn_BookSelect remembers a first tap in m_NowSelect, swaps on the second and compares the whole
 * order with m_Key; a match runs LockOpen, which reveals the score for Btn_GetMusic to hand over.
 * OpenInit rebuilds the opened shelf, with the score only while GetM11Music is unset.
 */
namespace kelvaro;

/// <summary>
/// A shelf of 28 books out of order, put right by swapping two at a time; in order, the compartment behind them opens on
/// a music score.
/// </summary>
public sealed class Pop11_BookShelf : LockBase
{
    /// <summary>
    /// Below the range of slots, because 0 is a real slot.
    /// </summary>
    private const int None = -1;
    private const int ScoreStep = 92;
    private static readonly Color Selected = new(0.5f, 0.5f, 0.5f);

    /// <summary>The slots, slot 0 first; book n's picture is sprite n.</summary>
    public Image[] m_BookImages = [];

    public Sprite[] m_BookSprites = [];

    /// <summary>
    /// The numbers 0 to 27 written end to end, two digits each from 10 on: 10 + 36 = 46 characters.
    /// </summary>
    public string m_Key = string.Concat(Enumerable.Range(0, 28));

    [Required] public Image m_MusicImage = null!, m_MusicTrigger = null!, m_MusicOpen = null!;

    [Required] public Node m_SkipGo = null!;

    /// <summary>The books as the room shows them on its shelf, out of order and in order.</summary>
    public Image? m_RoomBooksImage, m_RoomSortedImage;

    /// <summary>The book standing in each slot.</summary>
    public int[] m_MyKey { get; } = [6, 24, 10, 14, 26, 17, 0, 19, 8, 27, 2, 11, 25, 18, 3, 20, 22, 5, 15, 7, 13, 21, 16, 23, 1, 12, 9, 4];

    public int m_NowSelect { get; private set; } = None;

    public override void CloseInit()
    {
        base.CloseInit();
        // Draws from m_MyKey, as the sprites must match it before the first swap.
        foreach (var (slot, book) in m_MyKey.Index())
        {
            m_BookImages[slot].Sprite = m_BookSprites[book];
        }
    }

    public override void OpenInit()
    {
        base.OpenInit();
        ShowSorted();
        if (!GameDataManager.Instance.GetOpreationData("GetM11Music"))
        {
            m_MusicTrigger.RaycastTarget = true;
            m_MusicImage.Visiable();
        }

        m_MusicOpen.Visiable();
    }

    public void Btn_BookSelect(int slot)
    {
        SoundManager.Instance.PlayEffect(SoundName.effect_book);
        if (m_NowSelect == None)
        {
            m_NowSelect = slot;
            m_BookImages[slot].Color = Selected;
            return;
        }

        var selected = m_NowSelect;
        m_BookImages[selected].Color = Color.White;
        m_NowSelect = None;
        // A second tap on the same book only drops the selection, whose tint is cleared above.
        if (selected == slot)
        {
            return;
        }

        (m_MyKey[selected], m_MyKey[slot]) = (m_MyKey[slot], m_MyKey[selected]);
        // The sprites are read after the swap. From the starting order, tapping slots 0 and 6
        // exchanges books 6 and 0, which puts both in their own slots.
        m_BookImages[selected].Sprite = m_BookSprites[m_MyKey[selected]];
        m_BookImages[slot].Sprite = m_BookSprites[m_MyKey[slot]];
        if (CodeEntry.Digits(m_MyKey) == m_Key)
        {
            LockOpen();
        }
    }

    public override void LockOpen()
    {
        base.LockOpen();
        ShowSorted();
        m_MusicTrigger.RaycastTarget = true;
        m_MusicImage.Show();
        m_MusicOpen.Show();
        SoundManager.Instance.PlayEffect(SoundName.effect_opendraw);
    }

    public void Btn_GetMusic()
    {
        // Leaves before the bag or the save is touched, so the score can still be taken.
        if (!GameDataManager.Instance.GetItemInfo("M11Music", out var score))
        {
            return;
        }

        var bag = Window_Bag.GetWindow();
        bag.DeleteItem("M11Paint");
        GameDataManager.Instance.StepNow = ScoreStep;
        GameDataManager.Instance.SaveOperationData("GetM11Music");
        bag.GetItem(score, floating: true, save: true);
        m_MusicImage.Hide();
        m_MusicTrigger.RaycastTarget = false;
    }

    private void ShowSorted()
    {
        foreach (var (slot, image) in m_BookImages.Index())
        {
            // Taken from the slot and not from m_MyKey, which may still hold the starting order
            // when OpenInit calls this.
            image.Sprite = m_BookSprites[slot];
            image.Color = Color.White;
            // Stops further taps from swapping books on the solved shelf.
            image.RaycastTarget = false;
        }

        m_NowSelect = None;
        m_SkipGo.SetActive(false);
        m_RoomBooksImage?.InVisiable();
        m_RoomSortedImage?.Visiable();
    }
}
