namespace Wendmark;

/// <summary>
/// The chapter-two strips of symbols: as the last strip matches, its closing paragraph starts, and the lock's completion
/// and its close wait until that paragraph has ended.
/// </summary>
public class L2LockSliderText : LockSliderText
{
    // The strips have no try of their own: a wrong row, left alone, rattles the case.
    protected override bool RattlesWhenWrong => true;

    protected override void ThenEnd(Action end)
    {
        if (m_EndChatID == "" || !Locks.StartChat(m_EndChatID, save: true, end))
        {
            end();
        }
    }
}
