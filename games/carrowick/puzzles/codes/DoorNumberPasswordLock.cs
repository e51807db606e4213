namespace Carrowick;

/// <summary>The monitor room's keypad, with the digits 1 to 9. Its triggers are the keys' lights.</summary>
public sealed class DoorNumberPasswordLock() : DoorKeypad(longest: 4, MissionName.MissionMonitoRoom)
{
    private const float LitSeconds = 0.5f;
    private const float BlinkSeconds = 0.3f;
    private const float BlinkPause = 0.2f;

    /// <summary>Blinks after a wrong code.</summary>
    [Required] public Image m_redImage = null!;

    public override void Btn_TriggerClick(int index)
    {
        m_Triggers[index].Visiable();
        m_Triggers[index].Hide(delay: LitSeconds);
        Type(CodeEntry.Digits(index + 1));
    }

    /// <summary>Shakes the display and clears the entry at once, and blinks the red light before it clears the display.</summary>
    protected override void RefuseEntry()
    {
        base.RefuseEntry();
        m_CorrectKeys = "";
        this.Sequence()
            .Append(m_redImage.TweenAlpha(1, BlinkSeconds))
            .AppendInterval(BlinkPause)
            .Append(m_redImage.TweenAlpha(0, BlinkSeconds))
            .AppendInterval(BlinkPause)
            .Append(m_redImage.TweenAlpha(1, BlinkSeconds))
            .AppendInterval(BlinkPause)
            .Append(m_redImage.TweenAlpha(0, BlinkSeconds))
            .AppendCallback(ShowEntry);
    }
}
