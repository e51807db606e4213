namespace Game02;

/// <summary>The older family of click targets: a key, the item that must be selected and what is said without it.</summary>
public abstract class OperationBase : Velmora.Kit.OperationBase
{
    /// <summary>The item that must be selected.</summary>
    [Names(ContentKind.Item)] public string m_NeedItemName = "";

    /// <summary>Shown at the top without that item.</summary>
    [Names(ContentKind.Text)] public string m_FloatingTextId = "";

    /// <summary>Played without that item.</summary>
    [Names(ContentKind.Paragraph)] public string m_FloatingChatTextId = "";

    /// <summary>Whether the selected item is used up when the target works.</summary>
    public bool m_ItemDestroy;

    protected static Window_Bag Bag => Window_Bag.GetWindow();

    /// <summary>
    /// Whether the needed item, if one is asked for, is selected; without it the top text says so. The item is used up
    /// when it is meant to be.
    /// </summary>
    protected bool UsesNeededItem()
    {
        if (!HoldsNeededItem())
        {
            return false;
        }

        if (m_ItemDestroy && m_NeedItemName != "")
        {
            Bag.UseItem(destroy: true);
        }

        return true;
    }

    /// <summary>Whether the needed item, if one is asked for, is selected; without it the top text says so.</summary>
    protected bool HoldsNeededItem()
    {
        if (m_NeedItemName == "" || Bag.IsSelect(m_NeedItemName))
        {
            return true;
        }

        ShowTop(m_FloatingTextId);
        return false;
    }

    /// <summary>Calls the open level's public method of that name, if it has one.</summary>
    protected static void CallLevel(string name) => HandlerByName.Call(MissionManager.Instance.m_MissionNow, name);

    protected static void ShowTop(string textId) => UIRoot.Instance.ShowTop(textId);

    protected static void PlaySound(SoundName sound)
    {
        if (sound > SoundName.nullbgm)
        {
            SoundManager.Instance.PlayEffect(sound);
        }
    }
}
