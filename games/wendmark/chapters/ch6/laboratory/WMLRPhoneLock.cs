namespace Wendmark;

/// <summary>
/// The laboratory telephone: a number is typed, then called. The line answers when the typed number holds the caretaker's
/// anywhere in it, so a longer entry also gets through; otherwise the call fails and the entry is emptied.
/// </summary>
public sealed class WMLRPhoneLock : LockEnglishWordBase
{
    private const string DialingText = "881";
    private const string WrongNumberText = "883";
    private const float RingSeconds = 2.5f;
    private const float WrongSeconds = 1;

    public bool m_isDialing { get; private set; }

    public override void Btn_TriggerClick(string letter)
    {
        if (m_isDialing)
        {
            return;
        }

        PlayTouchSound();
        if (m_CorrectKeys.Length < m_maxKey)
        {
            m_CorrectKeys += letter;
            ShowEntry();
        }
    }

    /// <summary>The call button.</summary>
    public void Dialing()
    {
        m_isDialing = true;
        m_ContentText.SetText(DialingText);
        Locks.PlaySound(nameof(SoundName.phone_put_through));
        Locks.Delays.DelayStart(RingSeconds, Answer);
    }

    private void Answer()
    {
        Locks.StopSound();
        if (m_CorrectKeys.Contains(m_Key, StringComparison.Ordinal))
        {
            LockOpen();
            return;
        }

        m_ContentText.SetText(WrongNumberText);
        RefuseEntry();
        Locks.Delays.DelayStart(WrongSeconds, () =>
        {
            m_isDialing = false;
            ClearEntry();
        });
    }
}
