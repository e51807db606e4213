/*
 * Dries the napkin once the timer, the heat and the napkin in the pan are right together. Each tap
 * on the timer restarts a countdown that lights the flame, and ChargeCorrect runs after either
 * knob turns or when Mission3 lays the napkin. If it succeeds, the countdown ends by calling
 * CompleteNapkin.
 */
namespace TS10;

/// <summary>The stove's knobs. The timer runs down whether or not the view is open.</summary>
public sealed class ME3Gas : MissionExtendsBase
{
    private const int TimerPositions = 7;
    private const int HeatPositions = 4;
    private const int m_timeCorrectIndex = 3;
    private const int m_temperatureCorrectIndex = 2;
    private const float TimerStepDegrees = -45;
    private const float TimerStepSeconds = 3;

    /// <summary>The timer's knob.</summary>
    [Required] public Node m_TimeTrans = null!;

    /// <summary>The heat's knob.</summary>
    [Required] public Node m_TemperatureTrans = null!;

    private int m_timeIndex;
    private int m_temperatureIndex;
    private bool m_isWait;
    private Routine? _countdown;

    private Mission3 m_mission => Owner<Mission3>();

    public void Btn_TimeClick()
    {
        m_timeIndex = (m_timeIndex + 1) % TimerPositions;
        // A turn still in progress would otherwise overwrite the rotation set next.
        Tweens.Kill(m_TimeTrans);
        m_TimeTrans.Rotation = TimerStepDegrees * m_timeIndex;
        // Two countdowns at once would both lower m_timeIndex, so the old one is stopped first.
        _countdown?.Stop();
        _countdown = m_mission.StartRoutine(TimeBack());
        ChargeCorrect();
    }

    public void Btn_TemperatureClick()
    {
        m_temperatureIndex = (m_temperatureIndex + 1) % HeatPositions;
        m_TemperatureTrans.Rotation = Dials.DegreesPerStep(HeatPositions) * m_temperatureIndex;
        ChargeCorrect();
    }

    /// <summary>Locks the knobs when napkin, time and heat are all right.</summary>
    public void ChargeCorrect()
    {
        // The timer may stand at 3 or above, but the heat must be exactly 2.
        if (m_timeIndex >= m_timeCorrectIndex && m_temperatureIndex == m_temperatureCorrectIndex && m_mission.m_IsSetNapkin)
        {
            m_TimeTrans.Require<Image>().RaycastTarget = false;
            m_TemperatureTrans.Require<Image>().RaycastTarget = false;
            m_isWait = true;
            Done("3_1005");
        }
    }

    private IEnumerator TimeBack()
    {
        var flame = m_mission.m_BurningImage;
        Tweens.Kill(flame);
        flame.Pulse(alpha: 1, seconds: 1);
        // The body runs once even from 0, so the flame burns for one step. From 3 the knob passes
        // -90 and -45 degrees and reaches 0 after nine seconds.
        do
        {
            var next = Math.Max(m_timeIndex - 1, 0);
            m_TimeTrans.TweenRotate(TimerStepDegrees * next, TimerStepSeconds).SetEase(Ease.Linear);
            yield return Wait.Seconds(TimerStepSeconds);
            m_timeIndex = next;
        }

        while (m_timeIndex > 0);

        if (m_isWait)
        {
            Say("14");
            m_mission.CompleteNapkin();
        }
        else
        {
            Say("13");
        }

        Tweens.Kill(flame);
        flame.HideImage();
    }
}
