using Velmora.Core;

namespace Velmora.Authentication;

/// <summary>Drives the eight cases of the service's acceptance test by hand, with made-up identities.</summary>
public static class AuthenticationTest
{
    internal const string Pi = "testplayer0000000000000000000000000001";

    public static void Case1(string testCode) => Check("测试甲", "110000190001010011", "900000000000000001", testCode);

    public static void Case2(string testCode) => Check("测试乙", "110000190001010022", "900000000000000002", testCode);

    public static void Case3(string testCode) => Check("测试丙", "110000190001010033", "900000000000000003", testCode);

    public static void Case4(string testCode) => Query("900000000000000001", testCode);

    public static void Case5(string testCode) => Query("900000000000000002", testCode);

    public static void Case6(string testCode) => Query("900000000000000003", testCode);

    public static void Case7(string testCode) => Authentication.Loginout("900000000000000001", Pi, 1, testCode);

    public static void Case8(string testCode) => Authentication.Loginout("900000000000000001", Pi, 0, testCode);

    internal static void Check(string name, string idNumber, string ai, string testCode) =>
        Authentication.GetIdCard(name, idNumber, ai, data => Report(data, "认证成功"), testCode);

    internal static void Query(string ai, string testCode) =>
        Authentication.QueryIdCard(ai, data => Report(data, "查询成功"), testCode);

    private static void Report(Authentication.ResponseData data, string success) =>
        Authentication.Logs(data.errcode == 0 ? success : Secret.MaskJsonTexts(data.errmsg));
}

/// <summary>Drives the production paths by hand, with one made-up identity.</summary>
public static class AuthenticationTest2
{
    private const string IdNumber = "110000190001010011";

    private static string Ai => V_SDK.Tools.md5(IdNumber);

    public static void Check() => AuthenticationTest.Check("测试甲", IdNumber, Ai, "");

    public static void Query() => AuthenticationTest.Query(Ai, "");

    public static void Online() => Authentication.Loginout(Ai, AuthenticationTest.Pi, 1);

    public static void Offline() => Authentication.Loginout(Ai, AuthenticationTest.Pi, 0);
}
