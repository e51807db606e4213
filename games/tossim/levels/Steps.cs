namespace TS10;

/// <summary>The small steps that rooms, views and panels are made of.</summary>
public static class Steps
{
    public static MissionBase CurrentRoom =>
        MissionManager.Instance.m_MissionNow ?? throw new InvalidOperationException("No room is open.");

    public static Window_Bag Bag => CurrentRoom.m_Bag;

    /// <summary>Fades a thing out of its place and puts it in the bag. Returns the fade.</summary>
    public static Tween PickUp(
        Image thing, [Names(ContentKind.GivenItem)] string name, Sprite icon, ItemType type = ItemType.Normal, Sprite? big = null)
    {
        Bag.GetItem(new ItemInfo(name, icon, type, big));
        return thing.HideImage(false);
    }

    /// <summary>Uses the item if it is the selected one; otherwise says the refusal, if there is one.</summary>
    public static bool TryUse(
        [Names(ContentKind.Item)] string name, [Names(ContentKind.Text)] string refusal = "", bool keep = false)
    {
        if (Bag.IsSelect(name))
        {
            Bag.UseItem(!keep);
            return true;
        }

        if (refusal != "")
        {
            ShowTop(refusal);
        }

        return false;
    }

    /// <summary>Sets the flag by which hints know that this is done, and marks a hint step with it.</summary>
    public static void Done(string flag, int? step = null)
    {
        GameDataManager.SetOperData(flag);
        if (step is { } index)
        {
            MarkStep(index);
        }
    }

    public static void MarkStep(int step) => CurrentRoom.m_StepNow = step;

    public static void Say([Names(ContentKind.Paragraph)] string paragraph, Action? then = null) =>
        CurrentRoom.m_Chat.StartChat(paragraph, then);

    public static void ShowTop([Names(ContentKind.Text)] string id) => UIRoot.Instance.ShowTop(id);

    public static void OpenView(Template view, Component owner) =>
        UIRoot.Instance.OpenMissionExtends<MissionExtendsBase>(view, owner);

    /// <summary>Shows a clue in the tip view.</summary>
    public static void ShowClue(Sprite picture, string flag) => UIRoot.Instance.OpenMissionExtendsTip().ShowTip(picture, flag);

    /// <summary>Shows a small view that is part of its owner's template, until the close button hides it.</summary>
    public static void ShowOther(Node view)
    {
        view.SetActive(true);
        UIRoot.Instance.OpenOther(() => view.SetActive(false));
    }
}
