/*
 * Plays the consent, identity and play-time dialogs as a player would, by tapping and typing in an
 * SdkWorld, while local servers answer the identity and calendar requests. Begin opens a world and
 * starts the flow, Submit fills in the form, and Until runs the world until the awaited answer has
 * taken effect. Both the flow's messages and the "started" mark go to _messages, so its content
 * shows how far the player got. Restart stands for the next launch, which finds what the last one
 * stored.
 */
using V_SDK;
using Velmora.Authentication;

namespace Velmora.Tests.Foundation;

public sealed class ComplianceFlowTests : IDisposable
{
    private const string Adult = "11010519491231002X";
    private const string Minor = "110105201506010016";

    private readonly IdentityServer _server = new();
    private readonly List<string> _messages = [];

    public void Dispose() => _server.Dispose();

    /// <summary>
    /// A lower-case x is accepted as the check character. The refused rows have a wrong check
    /// digit, an unknown area, a 30 February and an X before the last place; the area and the date
    /// row carry correct check digits, so no other rule can refuse them.
    /// </summary>
    [Theory]
    [InlineData(Adult, true)]
    [InlineData("11010519491231002x", true)]
    [InlineData("110105194912310021", false)]
    [InlineData("100105194912310028", false)]
    [InlineData("110105194902300020", false)]
    [InlineData("1101051949123100X2", false)]
    public void TheNumbersFormat(string number, bool valid) => Assert.Equal(valid, ResidentId.IsWellFormed(number));

    /// <summary>
    /// The birth date is read from the number itself; the two days are the eve and the day of the
    /// eighteenth birthday.
    /// </summary>
    [Fact]
    public void AgeTurnsOnTheBirthday() =>
        Assert.Equal((17, 18), (ResidentId.AgeOn(new(2033, 5, 31), Minor), ResidentId.AgeOn(new(2033, 6, 1), Minor)));

    [Fact]
    public void AnAdultAgreesIsVerifiedOnceAndLeavesNoTraceInTheClear()
    {
        using var test = Begin();
        test.Tap("Btn_Refuse");
        Assert.Equal(["须同意才能进入游戏"], _messages);
        test.Tap("Btn_Permissions");
        // Too short to be a number, so it is refused with -2 and the form stays open for the next
        // attempt.
        Submit(test, "123");
        Assert.EndsWith("Code:-2", _messages[^1]);
        Submit(test, Adult);
        // The start and the second request do not finish together, so both are awaited before the
        // state is checked.
        test.Until(() => _messages.Contains("started") && _server.Seen.Count == 2);
        Assert.Equal((true, false), (Authentication_Flow.isAuth, Authentication_Flow.isNonage));

        test.Restart();
        _messages.Clear();
        RunFlow();
        // The second launch must go straight to the start, without asking for consent or identity
        // again.
        Assert.Equal(["started"], _messages);
        Assert.Equal((Adult, null), (new DefaultAuthentication().GetIDNumber(), Pop_NonageTip.instance));
        // The number can still be read back through DefaultAuthentication, but neither the log nor
        // the preferences file may show it in plain form. Its MD5 is looked for as well, since
        // that would identify the person too.
        var traces = test.LogText + FileManager.ReadFile(Preferences.FileName);
        Assert.All([Adult, V_SDK.Tools.md5(Adult), "player-4711", "Zhang San"], secret => Assert.DoesNotContain(secret, traces));
    }

    [Fact]
    public void AVerifiedMinorIsSentAwayOutsidePlayTime()
    {
        using var test = Begin();
        test.Tap("Btn_Permissions");
        Submit(test, Minor);
        test.Until(() => Pop_NonageTip.instance != null);
        Assert.Equal(10, Preferences.GetInt("AuthenticationNonage"));
        test.Tap("Btn_Know");
        Assert.True(test.World.QuitRequested);
    }

    [Fact]
    public void APendingCheckIsGivenUpAfterTenQueries()
    {
        // Status 1 leaves the check pending, so the client has to go on asking with queries.
        _server.Answer = IdentityServer.Result(1);
        using var test = Begin();
        // Speeds up the waits between the queries.
        Time.Scale = 30;
        test.Tap("Btn_Permissions");
        Submit(test, Minor);
        test.Until(() => _messages.Count > 0);
        Assert.Equal(["实名认证失败，请检查姓名与身份证号"], _messages);
        // Eleven requests are one check and ten queries. The form stays open for another try, and
        // the player is not marked as a minor, because nothing was verified.
        Assert.Equal((11, true, false), (_server.Seen.Count, Pop_Authentication.instance != null, Authentication_Flow.isNonage));
    }

    [Fact]
    public void PermissionsOfOneGroupShareARowAndAreAllRequested()
    {
        const string Storage = "android.permission.READ_EXTERNAL_STORAGE,android.permission.WRITE_EXTERNAL_STORAGE";
        using var test = new SdkWorld(configure: SdkWorld.WithContent);
        // The last entry has no description: it must get no row of its own and must not be
        // requested, while the two storage permissions share a single row.
        var java = new FakeJava { Answers = { ["getPermisions"] = Storage + ",unexplained", ["GetInternalPath"] = test.Folder } };
        (PlatformServices.Current.Java, PlatformServices.Current.HasPermission) = (java, _ => false);
        RunFlow();
        Assert.NotNull(Assert.Single(Node.FindActive("rows")!.Children).Require<Sol_PermissionCell>().icon.Sprite);
        test.Tap("Btn_Permissions");
        Assert.Contains($"requestPermissions({Storage})", java.Calls);
    }

    /// <summary>
    /// Before 20:00 the answer is no without a request. At 20:30 a Friday is allowed and a Thursday
    /// is not, while the calendar opens a Wednesday as a holiday and closes a Saturday as a working
    /// day. Without a calendar even the Friday is refused.
    /// </summary>
    [Theory]
    [InlineData("2026-01-09 19:59", 200, false, 0)]
    [InlineData("2026-01-09 20:30", 200, true, 1)]
    [InlineData("2026-01-08 20:30", 200, false, 1)]
    [InlineData("2026-01-07 20:30", 200, true, 1)]
    [InlineData("2026-01-10 20:30", 200, false, 1)]
    [InlineData("2026-01-09 20:30", 500, false, 1)]
    public void MinorsPlayByTheCalendarWhichIsFetchedOnceADay(string now, int status, bool mayPlay, int requests)
    {
        var calendar = status == 200 ? """{"holiday":["20260107"],"notrestday":["20260110"]}""" : "";
        using var server = new LoopbackServer(_ => (status, calendar));
        using var test = new SdkWorld(
            new() { HolidayHost = server.Url },
            host => SdkWorld.WithContent(host) with { StartTime = DateTimeOffset.Parse(now + "Z") });
        // The second pass is a new launch on the same day, and the request count must not grow,
        // even where the first fetch failed.
        for (var run = 0; run < 2; run++)
        {
            var played = false;
            GetServerTime.DataStandardTime();
            Pop_NonageTip.IfNeedOpen(null, new DefaultServerTime(), null, () => played = true);
            // Either outcome ends the wait: the callback when play is allowed, or the dialog when
            // it is not.
            test.Until(() => played || Pop_NonageTip.instance != null);
            Assert.Equal((mayPlay, requests), (played, server.Requests.Count));
            test.Restart();
        }
    }

    private static void Submit(SdkWorld test, string number)
    {
        foreach (var (field, text) in new[] { ("Inpt_Name", "Zhang San"), ("Inpt_IDnumber", number) })
        {
            test.Tap(field);
            // Clears what an earlier attempt left, which the typed text would otherwise be added
            // to.
            test.Hand.Focus!.Value = "";
            test.Hand.Type(text);
        }

        test.Tap("Btn_IDcheck");
    }

    /// <summary>
    /// The caller owns the returned world and has to dispose it.
    /// </summary>
    private SdkWorld Begin()
    {
        var test = new SdkWorld(_server.Settings(), SdkWorld.WithContent);
        RunFlow();
        return test;
    }

    /// <summary>
    /// Init hands over the canvas and the message sink that the flow uses, so it has to come before
    /// IfNeedRun. A new canvas is built each time, which lets the method run again after a restart.
    /// </summary>
    private void RunFlow()
    {
        Authentication_Flow.Init(new Node("root").AddComponent<Canvas>().Node, _messages.Add);
        Authentication_Flow.IfNeedRun(() => _messages.Add("started"));
    }
}
