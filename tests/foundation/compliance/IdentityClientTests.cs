/*
 * Calls the identity client directly, without its dialogs, and checks what IdentityServer saw and
 * what the callback received. The server lists requests in readable form in Seen and replies with
 * Answer, while the latest reply to the client lands in _data. Answers arrive as the world runs,
 * except for errors found before anything is sent, which come back within the call.
 */
using Client = Velmora.Authentication.Authentication;

namespace Velmora.Tests.Foundation;

public sealed class IdentityClientTests : IDisposable
{
    private const string Number = "11010519491231002X";

    private readonly IdentityServer _server = new();
    private Client.ResponseData? _data;

    public void Dispose() => _server.Dispose();

    /// <summary>
    /// Live mode ignores the trailing "T" and uses two base addresses; test mode uses a third and
    /// appends the code to each path.
    /// </summary>
    [Theory]
    [InlineData(
        false, "/one/idcard/authentication/check", "/two/idcard/authentication/query", "/two/behavior/collection/loginout")]
    [InlineData(
        true, "/three/test/authentication/check/T", "/three/test/authentication/query/T", "/three/test/collection/loginout/T")]
    public void RequestsAreEncryptedAndSigned(bool isTest, string check, string query, string report)
    {
        using var test = new SdkWorld(_server.Settings(isTest));
        // Read before the calls, and no step lies between, so the report must carry this very
        // second.
        var now = Time.UtcNow.ToUnixTimeSeconds();
        Client.GetIdCard("张三", Number, "account", data => _data = data, "T");
        Client.QueryIdCard("account", null, "T");
        Client.Loginout("account", "player", 1, "T");
        test.Until(() => _server.Seen.Count == 3 && _data != null);

        var (session, device) = (V_SDK.Tools.md5("abcdefgaccount"), isTest ? "\"di\":\"bench\",\"ct\":2" : "\"ct\":0");
        string[] expected =
        [
            $$"""POST {{check}} {"name":"张三","idNum":"{{Number}}","ai":"account"}""",
            $"GET {query}?ai=account",
            $$"""POST {{report}} {"collections":[{"no":1,"si":"{{session}}","bt":1,"ot":{{now}},{{device}},"pi":"player"}]}""",
        ];
        // The three requests are under way together and may arrive in any order, so both sides are
        // sorted.
        Assert.Equal(expected.Order(), _server.Seen.Order());
        Assert.Equal((0, 0, "player-4711"), (_data!.errcode, _data.status, _data.pi));
    }

    /// <summary>
    /// Status 0 means verified, so it must not get through beside an error code or an HTTP failure.
    /// A missing status becomes -1 although errcode stays 0.
    /// </summary>
    [Theory]
    [InlineData(200, """{"errcode":2001,"data":{"result":{"status":0}}}""", 2001)]
    [InlineData(200, """{"errcode":0,"data":{"result":{}}}""", 0)]
    [InlineData(200, "<html>", -1)]
    [InlineData(200, "[0]", -1)]
    [InlineData(503, """{"errcode":0,"data":{"result":{"status":0}}}""", -1)]
    [InlineData(0, null, -1)]
    public void NoFailureCountsAsVerified(int status, string? body, int errcode)
    {
        using var test = new SdkWorld(_server.Settings());
        _server.Answer = body == null ? null : (status, body);
        Client.GetIdCard("张三", Number, "account", data => _data = data);
        // A null body means the server stays silent, and 15.1 seconds carry the client past its
        // timeout.
        test.World.Run(body == null ? 15.1f : 0);
        test.Until(() => _data != null);
        Assert.Equal((errcode, -1), (_data!.errcode, _data.status));
    }

    [Fact]
    public void BadInputAndMissingSettingsAreAnsweredAtOnce()
    {
        using var test = new SdkWorld();
        List<int> codes = [];
        Client.GetIdCard("张三", Number[1..], "account", data => codes.Add(data.errcode));
        Client.GetIdCard("张三", Number, "account", data => codes.Add(data.errcode));
        Client.QueryIdCard("account", data => codes.Add(data.errcode));
        // A number one digit short is refused with -2 before the settings matter; the other two
        // calls fail for lack of settings and log one error each.
        Assert.Equal([-2, -1, -1], codes);
        Assert.Equal(2, test.TakeErrors().Length);
    }
}
