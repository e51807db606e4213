namespace Wendmark;

/// <summary>
/// The iron gate's letter keypad. The learning machine must be solved first: until then, only two letters go in. A full
/// wrong word blinks the red lamp and is cleared.
/// </summary>
public sealed class WMSewerEndIronGateLock : LockEnglishNumberWordBase
{
    public const string MachineLock = "WMLearningMachineLock";
    public const string MachineFirst = "S10759";
    public const string MachineSolved = "S10257";
    private const int LettersBeforeMachine = 2;

    /// <summary>The error lamp, dark at rest.</summary>
    [Required] public Image m_lightImage = null!;

    protected override float[] BlinkSteps => [0, 1, 0];

    public override void Open()
    {
        base.Open();
        if (Locks.GetOpreationData(MachineLock))
        {
            Locks.StartChat(MachineSolved, save: true);
        }
    }

    public override void Btn_TriggerClick(string key)
    {
        if (m_CorrectKeys.Length >= m_maxKey)
        {
            PlayTouchSound();
            return;
        }

        if (m_CorrectKeys.Length >= LettersBeforeMachine && !Locks.GetOpreationData(MachineLock))
        {
            PlayTouchSound();
            Locks.StartChat(MachineFirst, save: false);
            return;
        }

        base.Btn_TriggerClick(key);
    }

    public override void Btn_Clear()
    {
        PlayTouchSound();
        base.Btn_Clear();
    }

    // The lamp is lit in the blink's dark steps and goes out again at rest.
    protected override void ShowBlink(float alpha) => m_lightImage.Alpha = 1 - alpha;
}
