/*
 * Follows the player from the list of games into a game and back, with the dialogs that can come
 * between. Most tests open their own TestPlay, act through taps, and read Roots to see whether the
 * front end, GRVRoot, or a game, NXRoot, is loaded. Exactly one of the two is expected at each
 * check, since starting a game replaces the front end and BackToStart brings it back.
 */
using System.Runtime;
using Game;
using V_SDK;

namespace Velmora.Tests.Launcher;

public sealed class GameListTests
{
    /// <summary>
    /// Evaluated anew at each use, so it shows the roots that exist at that moment.
    /// </summary>
    private static IEnumerable<string> Roots => GameManager.Instance.m_GameRoot.Children.Select(root => root.Name);

    [Fact]
    public void ACardReplacesTheFrontEndByItsGameAndLeavingBringsItBack()
    {
        using var play = StandInGame.OpenBox();
        Assert.Equal(["GRVRoot"], Roots);

        play.Do("[{ tap: NX_Game, quick: true }, { wait: 2.3 }]");
        // After 2.3 seconds the loading screen still stands, with the caption for entering; 0.7
        // seconds later it must be gone.
        Assert.True(play.Holds("Loading/splash-room"));
        Assert.Equal((true, false), (play.Holds("Loading/caption"), play.Holds("Loading/return-caption")));
        play.Do("[{ wait: 0.7 }]");
        Assert.Equal(["NXRoot"], Roots);
        // No hit at the centre of the screen shows that the loading screen no longer catches taps.
        Assert.Empty(HitTest.All(Screen.Size / 2));
        Assert.False(play.Holds("age-badge"));

        // Leaving takes two steps in this order: the game's root is destroyed, then BackToStart
        // loads the front end behind the loading screen with the return caption.
        GameManager.Instance.GameRootHave("NXRoot")!.Destroy();
        GameManager.Instance.BackToStart();
        play.Do("[{ wait: 1 }]");
        Assert.Equal((false, true), (play.Holds("Loading/caption"), play.Holds("Loading/return-caption")));
        play.Do("[{ wait: reach Window_Select/close }, { wait: reach age-badge }]");
        Assert.Equal(["GRVRoot"], Roots);
    }

    [Fact]
    public void WhatAGameBuildsAsItStartsIsInTheOldGenerationWhenItsLoadingScreenGoesAndTheCollectorKeepsOutOfItsWay()
    {
        using var play = StandInGame.OpenBox(ownsTheProcess: true);
        try
        {
            play.Do("[{ tap: NX_Game, quick: true }, { wait: 3 }]");
            // An object reaches the oldest generation only by surviving collections, so these must
            // have run while the loading screen still hid the pause.
            Assert.Equal(GC.MaxGeneration, GC.GetGeneration(GameManager.Instance.GameRootHave("NXRoot")!));
            Assert.Equal(GCLatencyMode.SustainedLowLatency, GCSettings.LatencyMode);

            GameManager.Instance.GameRootHave("NXRoot")!.Destroy();
            GameManager.Instance.BackToStart();
            // The mode is back as soon as BackToStart returns, with no waiting in between.
            Assert.Equal(GCLatencyMode.Interactive, GCSettings.LatencyMode);
        }
        finally
        {
            // The latency mode belongs to the whole process, so it is put back even when a check
            // fails; otherwise later tests would run with it.
            GCSettings.LatencyMode = GCLatencyMode.Interactive;
        }
    }

    [Fact]
    public void OnlyTheFirstRunSetsTheBoxUpAndShowsTheHint()
    {
        using var play = StandInGame.OpenBox();
        Assert.True(DataManager.IsOpenSound);
        Assert.Equal(5, DataManager.LuckyCount);
        Assert.True(play.Holds("first-hint"));
        // Both values differ from those of a first run, so a second set-up would show by
        // overwriting them.
        DataManager.IsOpenSound = false;
        DataManager.LuckyCount = 2;

        play.Restart().Do("[{ wait: reach Window_Select/close }]");

        Assert.False(DataManager.IsOpenSound);
        Assert.Equal(2, DataManager.LuckyCount);
        Assert.False(play.Holds("first-hint"));
    }

    [Fact]
    public void AFinishedGameBeginsAgainOnlyWhenThePlayerAgrees()
    {
        using var play = StandInGame.OpenBox();
        // With the room at 10 the game counts as finished, so its card asks before starting.
        // Cancel keeps the 10 and the list; ok sets it to 0 and starts the game.
        DataManager.SetInt("NXRoom", 10);

        play.Do("[{ tap: [NX_Game, Window_ReStartTip/cancel] }]");
        Assert.Equal(10, DataManager.GetInt("NXRoom"));
        Assert.Equal(["GRVRoot"], Roots);

        play.Do("[{ tap: [NX_Game, Window_ReStartTip/ok] }]");
        Assert.Equal(0, DataManager.GetInt("NXRoom"));
        Assert.Equal(["NXRoot"], Roots);
        Assert.False(play.Holds("age-badge"));
    }

    [Fact]
    public void NoGameStartsUntilARetryHasBroughtTheServerTime()
    {
        var line = new Line();
        using var play = StandInGame.OpenBox(() =>
        {
            // The present wrapper is kept in a local because the new one calls it; reading the
            // property inside the lambda would make the lambda call itself.
            var standIns = PlatformServices.Current.WrapHttpHandler;
            PlatformServices.Current.WrapHttpHandler = network =>
            {
                line.InnerHandler = standIns(network);
                return line;
            };
        });

        play.Do("[{ tap: NX_Game }, { wait: Window_NetWorkError }]");
        Assert.Equal(["GRVRoot"], Roots);

        line.IsUp = true;
        // The half second gives the answer time to arrive before the card is tapped again.
        play.Do("[{ tap: Window_NetWorkError/retry }, { wait: 0.5 }, { tap: NX_Game }]");
        Assert.Equal(["NXRoot"], Roots);
    }

    [Fact]
    public void TheArrowsAndADragMoveTheStripBetweenItsEnds()
    {
        using var play = StandInGame.OpenBox();
        Assert.Equal((false, true), Arrows());

        play.Do("[{ tap: arrow-right }]");
        Assert.Equal((true, true), Arrows());
        // One tap on the arrow moves the strip 470 to the left, which is neither end, so both
        // arrows show.
        Assert.Equal(-470, Window_Select.GetWindow()!.m_ItemPreant.AnchoredPosition.X, tolerance: 1f);

        play.Do("[{ drag: TS_Game, by: [-1200, 0] }]");
        Assert.Equal((true, false), Arrows());
        // The drag begins on a card, and letting go must not count as a tap that starts its game.
        Assert.Equal(["GRVRoot"], Roots);

        (bool, bool) Arrows() => (play.Holds("arrow-left"), play.Holds("arrow-right"));
    }

    [Fact]
    public void TheBackKeyAsksOnceAndThenQuits()
    {
        using var play = StandInGame.OpenBox();

        play.Do("[{ key: Escape }, { tap: ExitDialog/Btn_Leave }]");

        // Escape alone does not quit; the request comes from the dialog's leave button.
        Assert.True(play.Sitting.World.QuitRequested);
    }

    [Fact]
    public void TheAgeTipOpensOverTheListAndCloses()
    {
        using var play = StandInGame.OpenBox();

        play.Do("[{ tap: age-badge }, { wait: Pop_AgeTip }]");
        // The card is still there but covered, so it is tested for being reachable and not for
        // being present.
        Assert.False(play.Holds("reach NX_Game"));

        play.Do("[{ tap: Pop_AgeTip/Btn_Know }, { wait: reach NX_Game }]");
    }

    /// <summary>
    /// Stands before the normal handler as a switch for the network. While down it throws before
    /// anything is sent; once up it passes requests to InnerHandler, which must be set by then.
    /// </summary>
    private sealed class Line : DelegatingHandler
    {
        public bool IsUp { get; set; }

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken stop) =>
            IsUp ? base.SendAsync(request, stop) : throw new HttpRequestException("The line is down.");
    }
}
