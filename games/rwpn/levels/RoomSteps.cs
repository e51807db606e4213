namespace RWPN;

/// <summary>The words that room scripts are written in. Each acts on the room that is open.</summary>
public static class RoomSteps
{
    public static Window_Bag Bag => Room.m_Bag;

    private static MissionBase Room => MissionManager.Instance.m_MissionNow!;

    /// <summary>Whether the item is selected; if not, the tip shows.</summary>
    public static bool Needs([Names(ContentKind.Item)] string item, [Names(ContentKind.Text)] string? tip = null)
    {
        var isSelected = Bag.IsSelect(item);
        if (!isSelected && tip != null)
        {
            UIRoot.Instance.ShowTop(tip);
        }

        return isSelected;
    }

    /// <summary>As <see cref="Needs"/>, and the item is used up.</summary>
    public static bool Uses([Names(ContentKind.Item)] string item, [Names(ContentKind.Text)] string? tip = null)
    {
        if (!Needs(item, tip))
        {
            return false;
        }

        Bag.UseItem(isDestroy: true);
        return true;
    }

    public static void Give(string item, Sprite icon, ItemType kind = ItemType.Normal, Sprite? big = null) =>
        Bag.GetItem(new ItemInfo(item, icon, kind, big), FloatingImage: true);

    /// <summary>Gives the item, and fades out its picture, which takes no more taps.</summary>
    public static void PickUp(Image picture, string item, Sprite icon, ItemType kind = ItemType.Normal, Sprite? big = null)
    {
        picture.HideImage(raycastTarget: false);
        Give(item, icon, kind, big);
    }

    /// <summary>Picks up one of two things that lie together, and saves the key if the other is in the bag.</summary>
    public static void PickUpOneOfTwo(Image picture, string item, Sprite icon, string other, string key)
    {
        PickUp(picture, item, icon);
        if (Bag.HasItem(other))
        {
            Save(key);
        }
    }

    /// <summary>For what the player brings along: no sound, and no icon flies.</summary>
    public static void GiveQuietly(string item, Sprite icon, ItemType kind = ItemType.Normal)
    {
        SoundManager.Instance.m_PlayItemSound = false;
        Bag.GetItem(new ItemInfo(item, icon, kind, null), FloatingImage: false);
        SoundManager.Instance.m_PlayItemSound = true;
    }

    /// <summary>Turns the selected item into another, in its slot.</summary>
    public static void ChangeSelected(string item, Sprite icon)
    {
        var slot = Bag.m_SelectedItem!;
        slot.Refresh(new ItemInfo(item, icon, slot.m_Info!.m_ItemType, slot.m_Info.m_BigSprite));
    }

    public static void Save(string key) => GameDataManager.SaveOperationData(key);

    /// <summary>Saves the key once all the others are set.</summary>
    public static void SaveAfter(string key, params string[] others)
    {
        if (others.All(GameDataManager.GetOpreationData))
        {
            Save(key);
        }
    }

    public static void Say([Names(ContentKind.Paragraph)] string paragraph, Action? then = null) =>
        Room.m_Chat.StartChat(paragraph, then);

    public static void NextRoom() => GameManager.Instance.GoNext();

    public static void Interstitial() => AdManager.Instance.ShowInterstitialAd(V_SDK.ADTYPE.A_Auto);
}
