/*
 * Decides what a tap on an item does: combine it with the selected item, show it large, open its
 * pop, or just select it. Choose looks for a combination first and otherwise acts by the item's
 * type. A tap on the big picture applies a recipe to the item shown there. Recipes and pops come
 * from the current room, so those paths need an open room. One shared icon, m_FloatingImage, flies
 * into a slot for a new item and out of it for a used one.
 */
namespace RWPN;

/// <summary>The bag, with the room's number, the gold and the settings button.</summary>
public sealed class Window_Bag : BagWindow<WindowName, BagItem>
{
    private const float FlySeconds = 0.4f;
    private const float VanishSeconds = 0.1f;

    private static readonly Vector2 BigMargin = new(200, 100);

    /// <summary>The icon that flies into a new item's slot.</summary>
    [Required] public Image m_FloatingImage = null!;

    /// <summary>The slots' backgrounds; at least five.</summary>
    [Required] public Sprite[] m_BagitemBgSprites = [];

    /// <summary>The room's number.</summary>
    [Required] public Text m_LvText = null!;

    /// <summary>The frame behind the big picture.</summary>
    [Required] public Node m_BigIconBgTrans = null!;

    /// <summary>Shown behind the big picture of an item that combines.</summary>
    [Required] public Node m_CombiBgGo = null!;

    /// <summary>The gold.</summary>
    [Required] public Text mGoldText = null!;

    private static MissionBase Room => MissionManager.Instance.m_MissionNow!;

    public override void Open()
    {
        // Rooms are numbered from 0 in code and from 1 on screen.
        m_LvText.Value = $"Lv.{(int)MissionManager.Instance.m_MissionNameNow + 1}";
        base.Open();
        RefreshTotalGold();
    }

    public BagItem GetItem(ItemInfo info, bool FloatingImage)
    {
        var slot = GetItem(info);
        if (FloatingImage)
        {
            FlyIn(info.m_Sprite, slot);
        }

        return slot;
    }

    public void BagPopClose(string ItemName) => Deselect(ItemName);

    public void CloseBig()
    {
        // UIRoot calls this for the first pop even when no picture is open, so a hidden one is
        // left alone.
        if (m_BigGo.ActiveSelf)
        {
            HideBig();
        }
    }

    public void RefreshTotalGold() => mGoldText.Value = $"{GameDataManager.Gold}";

    public void UpdateGold(object? args) => RefreshTotalGold();

    public void Btn_BigIconClick()
    {
        // No recipe means that there is nothing to make, and the picture stays as it is.
        if (ConsumeForRecipe(Room.m_CombiInfos, Room.m_SplitInfos) is not { } recipe)
        {
            return;
        }

        SetBigPicture(recipe.m_BigSprite);
        // The result takes over the selection, so the slot selected matches the picture now shown.
        SelectItem(GetItem(recipe.MakeResult(), FloatingImage: true));
        // Tied to the result's name: renaming that item in the recipe would stop this save.
        if (recipe.m_NewName == "Matches")
        {
            Save("4007");
        }
    }

    public void Btn_CloseBig()
    {
        SoundManager.Instance.PlayButtonEffect();
        CloseBig();
    }

    public void Btn_OpenSetting() => WindowManager.Instance.OpenWindow<Window_Setting>(WindowName.Window_Setting);

    public void Btn_OpenLucky() => Game.Window_Lucky.OpenWindow(Game.Window_Lucky.GoldType);

    /// <summary>
    /// Paired with the removal in OnDestroy; without that, the centre would go on calling a
    /// destroyed window.
    /// </summary>
    protected override void OnCreate() => NotificationCenter.Instance.addObserver(UpdateGold, this, NotificationName.RefreshGlod);

    protected override void OnDestroy() => NotificationCenter.Instance.RemoveObserver(this);

    /// <summary>
    /// Slots below ItemCount take the backgrounds in order, and later ones take a random one.
    /// </summary>
    protected override void OnSlotAdded(BagItem slot, int index) =>
        slot.m_Bg.Sprite = m_BagitemBgSprites[index < ItemCount ? index : Dice.Range(0, m_BagitemBgSprites.Length)];

    protected override void Choose(BagItem slot, ItemInfo item)
    {
        if (CombinationWith(item) is { } recipe)
        {
            Combine(recipe, slot);
            return;
        }

        switch (item.m_ItemType)
        {
            case ItemType.Tip:
                OpenBig(item);
                break;
            // A Combi or Split item without a big picture matches no case here and is simply
            // selected.
            case ItemType.Combi or ItemType.Split when item.m_BigSprite != null:
                OpenBig(item);
                m_lastItemSelect = slot;
                break;
            case ItemType.BagPop:
                OpenBagPop(item);
                break;
            case ItemType.None or ItemType.Normal:
                CloseBig();
                break;
        }

        // Comes after OpenBig, which closes the pops and may thereby deselect an item through
        // BagPopClose.
        Select(slot);
    }

    protected override void CloseItemView() => UIRoot.Instance.ClosePop();

    protected override void OpenBig(ItemInfo item)
    {
        // Pops go first, so that the picture opened below is not closed along with them.
        UIRoot.Instance.CloseAllPop();
        m_CombiBgGo.SetActive(item.m_ItemType == ItemType.Combi);
        base.OpenBig(item);
    }

    protected override void SetBigPicture(Sprite? picture)
    {
        base.SetBigPicture(picture);
        // The frame follows the picture: one of 300 by 200 gets a frame of 500 by 300.
        m_BigIconBgTrans.SizeDelta = m_BigIcon.PreferredSize + BigMargin;
    }

    private static void OpenBagPop(ItemInfo item)
    {
        // The first entry with exactly the item's name wins; if there is none, only a warning is
        // given.
        if (Array.Find(Room.m_BagPopInfos, info => info.m_ItemName == item.m_ItemName) is { } found)
        {
            found.m_BagPop.Open(Room, item.m_ItemName);
        }
        else
        {
            WarnOfMissingView(item);
        }
    }

    /// <summary>
    /// Null unless the selected and the tapped item are both Combi and a recipe joins them, so with
    /// nothing selected the tap is handled as an ordinary one.
    /// </summary>
    private CSInfo? CombinationWith(ItemInfo item) =>
        item.m_ItemType == ItemType.Combi && m_SelectedItem?.m_Info is { m_ItemType: ItemType.Combi } selected
            ? Array.Find(Room.m_CombiInfos, recipe => recipe.Joins(selected.m_ItemName, item.m_ItemName))
            : null;

    private void Combine(CSInfo recipe, BagItem tapped)
    {
        Log.i("可以合并");
        // Both ingredients leave before the result is added. Unlike in Btn_BigIconClick, the
        // result is not selected.
        DeleteItem(m_SelectedItem);
        DeleteItem(tapped);
        GetItem(recipe.MakeResult(), FloatingImage: true);
        CloseBig();
    }

    protected override void UsedUp(BagItem slot) => FlyOut(slot);

    // The way an item came in, backwards: from its slot into the scene where it was used, fading.
    private void FlyOut(BagItem slot)
    {
        var flier = m_FloatingImage.Node;
        // The icon is shared, so an unfinished flight must stop or it would pull against this one.
        // Movement and fading have different targets, hence two kills.
        Tweens.Kill(flier);
        Tweens.Kill(m_FloatingImage);
        m_FloatingImage.Sprite = slot.m_Icon.Sprite;
        m_FloatingImage.Color = Color.White;
        // The icon goes to its home place only to read that as the end of the flight; it is then
        // moved to the slot before anything is drawn from there.
        flier.AnchoredPosition = Vector2.Zero;
        var end = flier.WorldPosition;
        var start = slot.Node.WorldPosition;
        flier.WorldPosition = start;
        // Both ends are read beforehand, so the flight does not depend on what later becomes of
        // the slot.
        Tweens.Progress(FlySeconds, () => share => flier.WorldPosition = Vector2.Lerp(start, end, share)).SetTarget(flier);
        m_FloatingImage.TweenAlpha(0, FlySeconds);
    }

    private void FlyIn(Sprite? icon, BagItem slot)
    {
        var flier = m_FloatingImage.Node;
        Tweens.Kill(flier);
        Tweens.Kill(m_FloatingImage);
        // Home is where the flight starts, so the icon must be put back before start is read.
        flier.AnchoredPosition = Vector2.Zero;
        m_FloatingImage.Sprite = icon;
        m_FloatingImage.Color = Color.White;

        // The list may scroll meanwhile, so the icon follows the slot.
        var start = flier.WorldPosition;
        // Halfway through, the icon is midway between home and the slot's present place. It fades
        // only on arrival, whereas FlyOut fades all the way.
        Tweens.Progress(FlySeconds, () => share => flier.WorldPosition = Vector2.Lerp(start, slot.Node.WorldPosition, share))
            .SetTarget(flier)
            .OnComplete(() => m_FloatingImage.TweenAlpha(0, VanishSeconds));
    }
}
