namespace Velmora.Authentication;

/// <summary>Tells a minor that it is not play time. Its one button ends the application.</summary>
public sealed class Pop_NonageTip : Popup<Pop_NonageTip>
{
    /// <summary>A player of unknown age counts as a minor.</summary>
    public static void IfNeedOpen(IAuthentication? authentication, IServerTime serverTime, Node? content, Action? closeAction)
    {
        NonageChecker.Create();
        if (instance != null)
        {
            return;
        }

        if (CalculateAge(authentication?.GetIDNumber()) < ResidentId.AdultAge)
        {
            IsNotNonageTimeOpen(serverTime, content, closeAction);
        }
        else
        {
            closeAction?.Invoke();
        }
    }

    /// <summary>Opens unless minors may play now. The calendar is asked for only during their hour.</summary>
    public static void IsNotNonageTimeOpen(IServerTime serverTime, Node? content, Action? closeAction)
    {
        long now = serverTime.GetServerTime();
        DateTime local = V_SDK.Tools.GetDateTime(now, toLocal: true);
        if (local.Hour != MinorPlayTime.Hour)
        {
            Open(content, closeAction);
            return;
        }

        HolidayCalendar.Get(now, calendar =>
        {
            if (MinorPlayTime.IsPlayDay(local, calendar))
            {
                closeAction?.Invoke();
            }
            else if (instance == null)
            {
                Open(content, closeAction);
            }
        });
    }

    /// <summary>0 for a number that is not well formed.</summary>
    public static int CalculateAge(string? idNumber) =>
        ResidentId.IsWellFormed(idNumber) ? ResidentId.AgeOn(Time.LocalNow, idNumber) : 0;

    public void OnBtn_KnowClick()
    {
        Closed();
        V_SDK.Tools.ExitGame();
    }
}
