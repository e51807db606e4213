/*
 * Runs the combining panel, where a leading item is joined with up to two parts. OpenCompound sets
 * the leader and empties the places, IsFullAddSecondaryCompound fills them as items are tapped,
 * and CompoundButton compares them with the leader's recipe. A match plays the animation that
 * brings up the product, and CloseCompoundComplete then swaps the items in the bag. These steps
 * share the leader and the two places, so a leader must be set before parts are placed.
 */
namespace GRV;

public sealed partial class Window_Bag
{
    private const float PlaceFadeSeconds = 0.5f;

    /// <summary>The combining panel, and the panel that shows the product.</summary>
    [Required] public Node m_compoundObject = null!, m_compoundCompleteObject = null!;

    /// <summary>The masks behind those two.</summary>
    [Required] public Image m_maskImage = null!, m_compoundOverMaskImage = null!;

    /// <summary>
    /// The places of the leader and of the other parts, with the children "icon", "deleteIcon" and "deleteButton".
    /// </summary>
    [Required] public Node m_hostCompoundIcon = null!, m_secondaryCompoundUpIcon = null!, m_secondaryCompoundDownIcon = null!;

    /// <summary>The product.</summary>
    [Required] public Image m_compoundCompleteIcon = null!;

    /// <summary>The light in which the parts meet, and the one behind the product.</summary>
    [Required] public Image m_compoundLightImage = null!, m_lightImage = null!;

    // The items in the upper and the lower place.
    private readonly string?[] _placed = new string?[2];
    /// <summary>
    /// The slot of the leader whose combination was opened last. OpenBig and CloseBig empty it, and
    /// a tap on the big picture takes it as the second item.
    /// </summary>
    private BagItem? m_LastItemSelect;
    private ItemInfo _leader = new("", ItemType.Combi);

    public bool m_isCompound { get; private set; }

    private Node[] Places => [m_secondaryCompoundUpIcon, m_secondaryCompoundDownIcon];

    public void OpenCompound(ItemInfo leader)
    {
        _leader = leader;
        m_isCompound = true;
        m_maskImage.Node.SetActive(true);
        m_compoundObject.SetActive(true);
        // PlayCombining leaves the panel at scale 0, so it has to grow back before it can be seen
        // again.
        m_compoundObject.TweenScale(1, 0.1f);
        Part(m_hostCompoundIcon, "icon").Sprite = leader.m_Sprite;
        DeleteAllCompoundItem();
        m_secondaryCompoundDownIcon.SetActive(leader.m_SecondaryCompound.Length > 1);
    }

    public void CloseCompound()
    {
        m_isCompound = false;
        m_maskImage.Node.SetActive(false);
        m_compoundObject.SetActive(false);
        DeleteAllCompoundItem();
        Deselect();
    }

    /// <summary>Puts an item in the first empty place, or answers true when there is none.</summary>
    public bool IsFullAddSecondaryCompound(ItemInfo info)
    {
        var place = Array.IndexOf(_placed, null);
        // The limit is the number of parts, but at least 1. For a one-part recipe a second item
        // finds index 1, which is empty yet refused, as 1 >= 1; with both places filled, IndexOf
        // gives -1.
        if (place < 0 || place >= Math.Max(1, _leader.m_SecondaryCompound.Length))
        {
            Log.i("满了");
            ShowTop("584");
            return true;
        }

        _placed[place] = info.m_ItemName;
        ShowIcon(Places[place], info.m_Sprite);
        return false;
    }

    /// <param name="index">0 for the upper place and 1 for the lower.</param>
    public void DeleteCompoundItem(int index)
    {
        SoundManager.PlayClick();
        TakeBack(index);
        // Otherwise the item taken out could stay selected, and its next tap would put it away
        // instead of placing it again.
        Deselect();
    }

    /// <summary>The place in which an item stands, or -1.</summary>
    public int getCompoundNameListForIndex(string name) => Array.IndexOf(_placed, name);

    /// <summary>
    /// The order of the places doesn't matter. The length test is needed because All is true for an
    /// empty list, which would let a leader without parts combine.
    /// </summary>
    public bool isCompound() => _leader.m_SecondaryCompound.Length > 0 && _leader.m_SecondaryCompound.All(_placed.Contains);

    public void CompoundButton()
    {
        SoundManager.PlayClick();
        var placedCount = _placed.Count(item => item != null);
        if (isCompound())
        {
            PlayCombining();
        }
        else if (placedCount == 0)
        {
            ShowTop("585");
        }
        else if (placedCount < _leader.m_SecondaryCompound.Length)
        {
            ShowTop("589");
        }
        else
        {
            // Reached when at least as many items are placed as the recipe has parts, yet they
            // don't match it.
            ShowTop("586");
        }
    }

    /// <summary>Takes the product, which replaces its parts.</summary>
    public void CloseCompoundComplete()
    {
        SoundManager.PlayClick();
        m_compoundCompleteObject.LocalScale = Vector2.Zero;
        m_compoundOverMaskImage.Node.SetActive(false);
        SaveDo("Combine_" + _leader.m_compoundName);
        CloseCompound();

        // The parts go first, so that their slots are free for the product.
        Exchange([], _leader.m_SecondaryCompound);
        // CloseCompound leaves _leader as it was, so its names are still valid here. Exchange
        // gives before it takes, so the product arrives while the leader still holds its slot.
        Exchange([_leader.m_compoundName], [_leader.m_ItemName]);
        Deselect();
    }

    private static Image Part(Node place, string name) => place.Find(name)!.Require<Image>();

    private static void ShowIcon(Node place, Sprite? icon)
    {
        Part(place, "icon").Sprite = icon;
        ShowPlace(place, filled: true);
    }

    private static void DeleteIcon(Node place) => ShowPlace(place, filled: false);

    private static void ShowPlace(Node place, bool filled)
    {
        Part(place, "icon").TweenAlpha(filled ? 1 : 0, PlaceFadeSeconds);
        Part(place, "deleteIcon").TweenAlpha(filled ? 1 : 0, PlaceFadeSeconds);
        Part(place, "deleteButton").RaycastTarget = filled;
    }

    private void TakeBack(int place)
    {
        // ElementAtOrDefault gives null for -1 as well as for an empty place, so callers may pass
        // on the result of getCompoundNameListForIndex unchecked.
        if (_placed.ElementAtOrDefault(place) is not { } item)
        {
            return;
        }

        GetBagItemForName(item)?.CancelChooseCompound();
        _placed[place] = null;
        DeleteIcon(Places[place]);
    }

    private void DeleteAllCompoundItem()
    {
        TakeBack(0);
        TakeBack(1);
    }

    /// <summary>
    /// The icons move until 0.5 s, the light grows from 0.25 to 0.75, and the panel shrinks from
    /// 0.75 to 1.05, when the product takes over and grows until 1.35. The blocker catches taps
    /// until then, so the button can't start a second run.
    /// </summary>
    private void PlayCombining()
    {
        var blocker = UIRoot.Instance.m_LoadingBg;
        var light = m_compoundLightImage.Node;
        blocker.RaycastTarget = true;
        light.Spin(360, 5);
        Tweens.Sequence()
            .Insert(0, Part(m_hostCompoundIcon, "icon").Node.TweenLocalMove(new Vector2(135, -20), 0.5f))
            .Insert(0, Part(m_secondaryCompoundUpIcon, "icon").Node.TweenLocalMove(new Vector2(-190, -105), 0.5f))
            .Insert(0, Part(m_secondaryCompoundDownIcon, "icon").Node.TweenLocalMove(new Vector2(-120, 48), 0.5f))
            .Insert(0.25f, light.TweenScale(2, 0.5f))
            .Insert(0.75f, m_compoundObject.TweenScale(0, 0.3f))
            .InsertCallback(1.05f, OpenCompoundComplete)
            .Insert(1.05f, m_compoundCompleteObject.TweenScale(1, 0.3f))
            .Insert(1.05f, light.TweenScale(0, 0.1f))
            .SetTarget(this)
            .OnComplete(() =>
            {
                // The panel is hidden by now, so the icons jump home unseen, ready for the next
                // combination.
                ReturnIcons();
                Tweens.Kill(light);
                blocker.RaycastTarget = false;
            });
    }

    private void OpenCompoundComplete()
    {
        m_compoundObject.SetActive(false);
        m_maskImage.Node.SetActive(false);
        m_compoundOverMaskImage.Node.SetActive(true);
        m_compoundCompleteIcon.SetSprite(_leader.m_compoundName);
    }

    private void ReturnIcons()
    {
        Part(m_hostCompoundIcon, "icon").Node.AnchoredPosition = Vector2.Zero;
        Part(m_secondaryCompoundUpIcon, "icon").Node.AnchoredPosition = Vector2.Zero;
        Part(m_secondaryCompoundDownIcon, "icon").Node.AnchoredPosition = new Vector2(72, 8);
    }
}
