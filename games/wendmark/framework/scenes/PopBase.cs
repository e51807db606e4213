namespace Wendmark;

/// <summary>A close-up over a scene, on the pop-up layer.</summary>
public class PopBase : PopFrame
{
    public void ShowChat([Names(ContentKind.Paragraph)] string paragraphId) => Running.StartChat(paragraphId, save: false);

    public void PlaySound(SoundName sound) => SoundManager.Instance.PlayEffect(sound);

    public void CloseAllPop() => Running.Frame.CloseAllPop();

    /// <summary>Keeps a found clue in the casebook's next free slot.</summary>
    public void SaveClue(int clue) => WM8DMNote.SaveClue(clue);

    /// <summary>Opens the casebook from the bag and writes the clue into it.</summary>
    public void ShowClue(int clue) => WM8DMNote.ShowClue(clue);
}

/// <summary>A close-up of an item, or one holding click targets: the item is used up once all of them are done.</summary>
public class BagPopBase : ItemPop;

/// <summary>A close-up whose opening paragraph changes once a step is done.</summary>
public class BagPopBasePlot : BagPopBase
{
    /// <summary>Played on opening once <see cref="m_OpenCompleteName"/> is done.</summary>
    [Names(ContentKind.Paragraph)] public string m_OpenChatId2 = "";

    public string m_OpenCompleteName = "";

    protected override string OpenChat => m_bagIncludeItemName switch
    {
        "" when m_OpenCompleteName != "" && Running.Progress.GetOpreationData(m_OpenCompleteName) => m_OpenChatId2,
        "" => m_OpenChatId,
        _ => Running.Bag.HasItem(m_bagIncludeItemName) ? m_OpenChatId : "",
    };
}
