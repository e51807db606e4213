/*
 * Opens a story day by resuming its scene and reporting the day as the player's level; days that
 * need more add it after the base call in Init or Open.
 */
namespace GRV;

/// <summary>The root of one of days 1 to 8.</summary>
public abstract class DayRoot : MissionBase
{
    private const int FirstDayLevel = 2;

    /// <summary>The scene in which the day begins.</summary>
    [Required] public MissionSceneBase m_UIScene = null!;

    public override void Open()
    {
        base.Open();
        ResumeScene(m_UIScene);
        // The level is the mission's number plus 2, so a mission with value 1 reports 3.
        GameAnalysis.SetUserLevel((int)m_MissionName + FirstDayLevel);
    }
}

public sealed class Mission1 : DayRoot
{
    public override void Init(MissionName name)
    {
        base.Init(name);
        GiveOnce("SetM2_Orange", "GRV_M1_Orange");
    }
}

public sealed class Mission2 : DayRoot;

public sealed class Mission3 : DayRoot;

public sealed class Mission4 : DayRoot;

public sealed class Mission5 : DayRoot
{
    public override void Open()
    {
        base.Open();
        // Comes after the base call, so the day's scene has been resumed first.
        Window_Chat.CanStart("5001");
    }
}

public sealed class Mission6 : DayRoot;

public sealed class Mission7 : DayRoot;

public sealed class Mission8 : DayRoot
{
    public override void Open()
    {
        base.Open();
        SoundManager.Instance.PlayBGM(SoundName.lastday_bgm);
    }
}
