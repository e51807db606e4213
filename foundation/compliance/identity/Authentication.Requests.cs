using System.Security.Cryptography;
using System.Text;
using V_SDK;
using Headers = System.Collections.Generic.Dictionary<string, string>;

namespace Velmora.Authentication;

/// <summary>How a request is built, encrypted and signed.</summary>
public static partial class Authentication
{
    private const string SignHeader = "sign";
    private const int TestConnectionType = 2;

    // The service wants milliseconds, and the trusted clock has none.
    private const string Milliseconds = "123";

    private static ServiceSettings Hosts => ServiceSettings.Current;

    private static Account Active => World.Current.FindState<Account>() ?? new Account("", "", "", IsTest: false);

    /// <summary>Takes the account from the settings. False when there are none, or they hold no usable key.</summary>
    public static bool InitConfig()
    {
        if (AuthenticationAsset.GetConfig() is { } asset)
        {
            World.Current.Provide(asset.isTest
                ? new Account(asset.secretKey_test, asset.appID_test, asset.bizId_test, IsTest: true)
                : new Account(asset.secretKey, asset.appID, asset.bizId, IsTest: false));
        }

        if (!Core.AesGcm.IsKey(Active.SecretKey))
        {
            Journal.Error("未发现实名认证配置文件");
            return false;
        }

        if (Active.IsTest)
        {
            Logs("当前为测试模式, 请在AuthenticationAsset中取消选择测试");
        }

        return true;
    }

    public static (Headers Headers, string Body) GetArgs(string name, string cardID, string ai) =>
        Seal(new { name, idNum = cardID, ai });

    public static Headers GetArgs2(string ai) => SignedHeaders(new() { ["ai"] = ai }, "");

    public static (Headers Headers, string Body) GetArgs3(string ai, string pi, int bt)
    {
        string si = Tools.md5(Hosts.IdentitySessionPrefix + ai);
        long ot = GetTimeStamp();
        object record = Active.IsTest
            ? new { no = 1, si, bt, ot, di = Hosts.IdentityTestDevice, ct = TestConnectionType, pi }
            : new { no = 1, si, bt, ot, ct = 0, pi };
        return Seal(new { collections = new[] { record } });
    }

    /// <summary>The hash of the key, then each header's name and value, then the body.</summary>
    public static string sign(IEnumerable<KeyValuePair<string, string>> headers, string body)
    {
        IEnumerable<string> signed = headers
            .Where(header => header.Key is not (SignHeader or HttpRequest.ContentType))
            .Select(header => header.Key + header.Value);
        return SHA256(Active.SecretKey + string.Concat(signed) + body);
    }

    public static Headers makeHeader(string signStr) => new()
    {
        [HttpRequest.ContentType] = HttpRequest.Utf8Json,
        ["appId"] = Active.AppId,
        ["bizId"] = Active.BizId,
        ["timestamps"] = Tools.GetNowTimeStamp() + Milliseconds,
        [SignHeader] = signStr,
    };

    public static string BodyEncrypt(string json)
    {
        string encrypted = Core.AesGcm.Encrypt(json, Active.SecretKey);
        Logs("加密后：" + encrypted);
        return encrypted;
    }

    public static string SHA256(string text) =>
        Convert.ToHexStringLower(CryptographicOperations.HashData(HashAlgorithmName.SHA256, Encoding.UTF8.GetBytes(text)));

    /// <summary>The device's own clock.</summary>
    public static long GetTimeStamp() => GetServerTime.LocalTime();

    private static (Headers Headers, string Body) Seal(object content)
    {
        string body = JsonUtil.ToJson(new { data = BodyEncrypt(JsonUtil.ToJson(content)) });
        return (SignedHeaders([], body), body);
    }

    private static Headers SignedHeaders(Headers query, string body)
    {
        Headers headers = makeHeader("");
        headers[SignHeader] = sign(query.Concat(headers), body);
        return headers;
    }

    private sealed record Account(string SecretKey, string AppId, string BizId, bool IsTest);
}
