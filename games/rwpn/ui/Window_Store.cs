/*
 * Offers gold for videos until Mission4 is passed, and from then on for one rating. UniversalType
 * chooses the button to show, at each opening and after each reward announced by Window_CW. The
 * daily limit rests on a saved start time and on GameDataManager.AdCount, which is reset here but
 * raised in Window_CW.
 */
using System.Globalization;

namespace RWPN;

/// <summary>Free gold: for videos, up to a limit each day, and once for a rating.</summary>
public sealed class Window_Store : WindowBase
{
    private const string PeriodKey = "ADTime";
    private const int PeriodSeconds = 86400;
    private const int VideosInAPeriod = 10;
    private const int VideoGold = 1;
    private const int RatingGold = 2;

    private static readonly Vector2 RatingAlone = new(-141.9f, 132);
    private static readonly Vector2 RatingBeside = new(61.7f, 132);

    /// <summary>The gold.</summary>
    [Required] public Text m_GoldCount = null!;

    /// <summary>The rating button.</summary>
    [Required] public Node m_AppraiseGo = null!;

    /// <summary>The video button.</summary>
    [Required] public Node m_FreeGold = null!;

    /// <summary>
    /// A missing or unreadable value counts as 0, which makes the last period look long past.
    /// </summary>
    private static long PeriodStart =>
        long.TryParse(GameDataManager.GetSetttingData(PeriodKey, ""), CultureInfo.InvariantCulture, out var start) ? start : 0;

    public override void Open()
    {
        base.Open();
        UniversalType();
    }

    public void RefreshTotalGold() => m_GoldCount.Value = $"{GameDataManager.Gold}";

    /// <summary>Brings the total and the buttons up to date.</summary>
    public void UniversalType()
    {
        RefreshTotalGold();
        var passed = GameManager.IsMissionPass(MissionName.Mission4);
        m_AppraiseGo.SetActive(passed && !GameDataManager.IsAppraise);
        m_FreeGold.SetActive(!passed);
        m_AppraiseGo.AnchoredPosition = passed ? RatingAlone : RatingBeside;
    }

    public void Btn_FreeGold()
    {
        SoundManager.Instance.PlayButtonEffect();
        var now = GameDataManager.ServerTime;
        // A period runs from the tap that began it, not from midnight. With a start of 1000, a tap
        // at 87400 is still inside, and one at 87401 begins a new period.
        if (now - PeriodStart > PeriodSeconds)
        {
            GameDataManager.AdCount = 0;
            GameDataManager.SaveSetting(PeriodKey, $"{now}");
        }

        // At a count of 9 one more video is offered; at 10 the player is told that it is enough.
        if (GameDataManager.AdCount >= VideosInAPeriod)
        {
            Window_CW.OpenWindow().ShowAdEnough();
        }
        else
        {
            Window_CW.OpenWindow().ShowADConfirm(VideoGold);
        }
    }

    public void Btn_Appraise()
    {
        SoundManager.Instance.PlayButtonEffect();
        Window_CW.OpenWindow().ShowAppraiseConfirm(RatingGold);
    }
}
