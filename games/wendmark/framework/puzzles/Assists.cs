namespace Wendmark;

/// <summary>Plays a paragraph when the puzzle is solved while this node is shown.</summary>
public sealed class ComponentLockChat : LockChatBase;

/// <summary>Shows the HUD's how-to-play badge while the puzzle is shown and unsolved.</summary>
public sealed class ComponentGamesPlayed : LockOffer
{
    /// <summary>The how-to-play text.</summary>
    [Names(ContentKind.Text)] public string m_infoStr = "";

    public ComponentGamesPlayed() => isPop = false;

    protected override void Offer(IPuzzleButtons buttons) => Window_Common.FindWindow()?.ShowGamesArePlayed(m_infoStr);

    protected override void Withdraw(IPuzzleButtons buttons) => Window_Common.FindWindow()?.HideGamesArePlayed();
}

/// <summary>Plays a paragraph at a tap, or shows a top text when that paragraph is over.</summary>
public sealed class ComponentChargeChat : ChatOnTapBase;

/// <summary>Answers a tap with a top text, or one item with a paragraph.</summary>
public sealed class ComponentFloatingText : TopTextOnTapBase;

/// <summary>An arrow, drawn pointing down, that bobs in a direction; pointing up it is drawn mirrored.</summary>
public sealed class ComponentCursorMove : CursorBob
{
    protected override bool MirrorsUp => true;
}
