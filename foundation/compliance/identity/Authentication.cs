using System.Text;
using V_SDK;
using Velmora.Core;

namespace Velmora.Authentication;

/// <summary>The client of the real-name service. Answers come on the main thread; logs never hold who was checked.</summary>
public static partial class Authentication
{
    private const string RequestFailed = "实名认证接口 请求错误";

    /// <param name="ai">The player's account id at the service.</param>
    /// <param name="testCode">A case of the service's test endpoints, used in test mode.</param>
    public static void GetIdCard(string name, string cardID, string ai, Action<ResponseData>? callAction, string testCode = "")
    {
        if (string.IsNullOrEmpty(name) || cardID?.Length != ResidentId.Length)
        {
            callAction?.Invoke(new ResponseData { errcode = ResponseData.BadInput, errmsg = "姓名或身份证号不正确" });
        }
        else if (IsConfigured(callAction))
        {
            string url =
                Endpoint(Hosts.IdentityCheckHost, "/idcard/authentication/check", "/test/authentication/check/", testCode);
            Post(url, GetArgs(name, cardID, ai), (ok, request) => Answer(ok, request, RequestFailed, callAction));
        }
    }

    /// <summary>Asks after a check that was still pending.</summary>
    public static void QueryIdCard(string ai, Action<ResponseData>? callAction, string testCode = "")
    {
        if (IsConfigured(callAction))
        {
            string url =
                Endpoint(Hosts.IdentityQueryHost, "/idcard/authentication/query", "/test/authentication/query/", testCode);
            Logs($"Get:{url}?ai={Secret.Mask(ai)}");
            HttpRequest.Instance.Get(
                $"{url}?ai={Uri.EscapeDataString(ai)}",
                GetArgs2(ai),
                (ok, request) => Answer(ok, request, "实名认证结果查询接口 请求错误", callAction));
        }
    }

    /// <param name="bt">1 for coming online, 0 for going offline.</param>
    public static void Loginout(string ai, string pi, int bt, string testCode = "")
    {
        if (InitConfig())
        {
            string url =
                Endpoint(Hosts.IdentityQueryHost, "/behavior/collection/loginout", "/test/collection/loginout/", testCode);
            Post(url, GetArgs3(ai, pi, bt), (ok, request) => Answer(ok, request, RequestFailed, null));
        }
    }

    public static void Logs(string message) => Log.i("[实名认证]===" + message);

    private static bool IsConfigured(Action<ResponseData>? callAction)
    {
        bool isConfigured = InitConfig();
        if (!isConfigured)
        {
            callAction?.Invoke(new ResponseData { errmsg = RequestFailed });
        }

        return isConfigured;
    }

    private static string Endpoint(string host, string path, string testPath, string testCode) =>
        Active.IsTest && !string.IsNullOrEmpty(testCode)
            ? Hosts.IdentityTestHost.TrimEnd('/') + testPath + Uri.EscapeDataString(testCode)
            : host.TrimEnd('/') + path;

    private static void Post(string url, (Dictionary<string, string> Headers, string Body) args, Action<bool, WebRequest> done)
    {
        Logs("Post:" + url);
        HttpRequest.Instance.Post(url, Encoding.UTF8.GetBytes(args.Body), args.Headers, done);
    }

    private static void Answer(bool ok, WebRequest request, string failureLog, Action<ResponseData>? callAction)
    {
        Logs(ok ? Secret.MaskJsonTexts(request.Text) : failureLog);
        callAction?.Invoke(ok ? GetResult(request.Text) : new ResponseData { errmsg = RequestFailed });
    }
}
