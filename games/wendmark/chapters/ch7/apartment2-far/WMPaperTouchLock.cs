namespace Wendmark;

/// <summary>The scorched page from the coal store, read from the bag: Rook's drawing of the shape board, solved.</summary>
public sealed class WMPaperTouchLock : BagPopBase
{
    private const string Read = "WMPaperTouchPaper";
    private const string Reading = "S10708";

    public override void Open()
    {
        base.Open();
        GameDataManager.SaveOperationData(Read);
        Running.StartChat(Reading, save: true);
    }

    /// <summary>The page itself takes the tap, so that nothing behind it does.</summary>
    public void TouchPaper()
    {
    }
}
