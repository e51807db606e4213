namespace RWPN;

/// <summary>Buttons to be pressed in one order. A full entry that is wrong starts again.</summary>
public sealed class SequenceLock(string answer)
{
    private string _entry = "";

    public EntryResult Enter(int button) => CodeEntry.Follow(ref _entry, button, answer);

    /// <summary>Says whether this press solved it; after a wrong entry the buttons flash red.</summary>
    public bool Enter(int button, Image[] buttons)
    {
        var result = Enter(button);
        if (result == EntryResult.Wrong)
        {
            buttons.FlashRed();
        }

        return result == EntryResult.Right;
    }
}
