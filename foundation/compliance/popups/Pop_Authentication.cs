using Velmora.Core;
using static Velmora.Authentication.Authentication;

namespace Velmora.Authentication;

/// <summary>Takes the player's name and ID number, and stays open until the identity service has verified them.</summary>
public sealed class Pop_Authentication : Popup<Pop_Authentication>
{
    private const int QueryLimit = 10;
    private const float QuerySeconds = 0.5f;
    private const int Online = 1;
    private const int Offline = 0;

    /// <summary>Unusable while a check is running.</summary>
    [Required]
    public Button Btn_IDcheck = null!;

    /// <summary>Shown while a check is running.</summary>
    [Required]
    public Text tipTxt = null!;

    private IAuthentication saveAuthentication = new DefaultAuthentication();
    private string name = "";
    private string idNumber = "";
    private (string Name, string IdNumber) submitted = ("", "");
    private int requestCount;

    /// <summary>A stored verification skips the pop-up.</summary>
    public static void IfNeedOpen(IAuthentication? authentication, Node? content, Action? closeAction)
    {
        if (instance != null)
        {
            return;
        }

        if (authentication == null)
        {
            closeAction?.Invoke();
        }
        else if (CheckAuthenticationIsLegal(
            authentication.GetName(), authentication.GetIDNumber(), authentication.GetPi(), out _))
        {
            closeAction?.Invoke();
            LoginReport(new DefaultAuthentication());
        }
        else
        {
            Open(content, closeAction).saveAuthentication = authentication;
        }
    }

    public static bool CheckAuthenticationIsLegal(string name, string idnumber, string pi, out string message)
    {
        message = "";
        if (pi.IsNull() && !AuthenticationWhite.Load().CheckIsInWhiteList(idnumber, name))
        {
            Log.i("=====>Authentication:还未成功实名认证过");
            return false;
        }

        return true;
    }

    public static bool CheckChinaIDCardNumberFormat(string? text) => ResidentId.IsWellFormed(text);

    public static bool IsChinese(string text) => text.All(letter => letter is >= '\u4E00' and <= '\u9FA5');

    public static void LoginReport(IAuthentication? authentication) => Report(authentication, Online, "防沉迷 上线成功");

    public static void OutReport(IAuthentication? authentication) => Report(authentication, Offline, "防沉迷 下线成功");

    public void OnInpt_NameEndEdit(string text) => name = text;

    public void OnInpt_IDnumberEndEdit(string text) => idNumber = text;

    public void OnBtn_IDcheckClick()
    {
        submitted = (name, idNumber);
        requestCount = 0;
        SetWaiting(true);
        GetIdCard(name, idNumber, AccountOf(idNumber), OnResponse);
    }

    public void OnResponse(ResponseData data)
    {
        if (data is { errcode: 0, status: ResponseData.Pending } && requestCount < QueryLimit)
        {
            Log.w($"第{requestCount}次查询认证结果");
            StartRoutine(QueryIdCard());
            return;
        }

        SetWaiting(false);
        if (data is { errcode: 0, status: ResponseData.Verified })
        {
            Accept(data.pi);
        }
        else
        {
            saveAuthentication.ShowMsg(Explain(data));
        }
    }

    private static string AccountOf(string idNumber) => Encodings.Md5(idNumber);

    private static void Report(IAuthentication? authentication, int change, string logLine)
    {
        if (authentication?.GetPi() is { Length: > 0 } pi && authentication.GetIDNumber() is { Length: > 0 } number)
        {
            Loginout(AccountOf(number), pi, change);
            Log.i(logLine);
        }
    }

    /// <summary>Logs a failure, and gives what the player is told about it.</summary>
    private static string Explain(ResponseData data)
    {
        if (data.errcode != 0)
        {
            Log.w($"实名认证请求失败 ErroCode:{data.errcode}  msg:{Secret.MaskJsonTexts(data.errmsg)}");
        }
        else if (data.status == ResponseData.Pending)
        {
            Log.w("超过10次查询结果仍然未成功 则默认失败 需要玩家重新发起认证请求");
            return "实名认证失败，请检查姓名与身份证号";
        }
        else if (data.status != ResponseData.Refused)
        {
            Log.w($"未知的认证结果类型:{data.status}");
        }

        string suspect = data.errcode == ResponseData.Unknown ? "您的网络" : "姓名与身份证号码";
        return $"实名认证失败，请检查{suspect} \r\n Code:{data.errcode}";
    }

    private IEnumerator QueryIdCard()
    {
        yield return Wait.Seconds(QuerySeconds);
        requestCount++;
        Authentication.QueryIdCard(AccountOf(submitted.IdNumber), OnResponse);
    }

    private void Accept(string pi)
    {
        int age = Pop_NonageTip.CalculateAge(submitted.IdNumber);
        if (age < ResidentId.AdultAge)
        {
            Preferences.SetInt(Authentication_Flow.MinorAgeKey, age);
        }

        saveAuthentication.SaveAuthentication(submitted.Name, submitted.IdNumber);
        saveAuthentication.SavePi(pi);
        LoginReport(saveAuthentication);
        if (closeAction == null)
        {
            Log.i("==Pop_Authentication closeAction is null");
        }

        Closed();
    }

    private void SetWaiting(bool waiting)
    {
        Btn_IDcheck.Interactable = !waiting;
        tipTxt.SetActive(waiting);
        if (waiting)
        {
            NativeLoadingDialog.ShowLoading();
        }
        else
        {
            NativeLoadingDialog.HideLoading();
        }
    }
}
