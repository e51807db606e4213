/*
 * Checks the sniper's rules on a bare SniperScope, then the watch room itself through scripted
 * play. The rule tests move the scope frame by frame with StepUntil, so a shot is fired at a
 * moment known to hit or miss. The room tests begin with AtTheStart, play to a named step and look
 * at saves, reachable things and running tweens. Some read components directly, which relies on
 * AtTheStart having made the play's world current.
 */
using Game02;
using Velmora.Tools;

namespace Velmora.Tests.SildrunGame;

/// <summary>The watch room played by pointer, and the sniper's rules.</summary>
public sealed class SildrunWatchRoomTests
{
    /// <summary>
    /// Counted from zero: GoTo(10) leads to G2_Mission11.
    /// </summary>
    private const int WatchRoom = 10;
    private const float Frame = 1 / 60f;
    /// <summary>
    /// The limit in simulated time, not real time: at 60 frames to the second it allows about 3600
    /// steps before StepUntil fails.
    /// </summary>
    private const float Longest = 60;

    /// <summary>
    /// In the shots, h is a hit and m a miss. Two misses lose without a third dart, two hits win,
    /// and one of each leaves the last dart to decide: "hm" is still going, "mhh" wins and "mhm"
    /// loses.
    /// </summary>
    [Theory]
    [InlineData("mm", SniperScope.Outcome.Lost)]
    [InlineData("hh", SniperScope.Outcome.Won)]
    [InlineData("mhh", SniperScope.Outcome.Won)]
    [InlineData("hmm", SniperScope.Outcome.Lost)]
    [InlineData("mhm", SniperScope.Outcome.Lost)]
    [InlineData("hm", SniperScope.Outcome.Going)]
    public void ThreeDartsDecideAndTwoMissesLoseAtOnce(string shots, SniperScope.Outcome decided)
    {
        var scope = new SniperScope();
        var outcome = SniperScope.Outcome.Going;
        foreach (var shot in shots)
        {
            var hit = shot == 'h';
            // Steps the scope until the sight is on or off a target as the letter asks, so the
            // shot's result is settled before it is fired.
            StepUntil(scope, () => scope.IsOnTarget == hit);
            // Shoot gives the number of the guard hit, or 0 for a miss. It gives null once the
            // attempt is decided, which also compares as not above zero.
            Assert.Equal(hit, scope.Shoot() > 0);
            outcome = scope.AfterShot();
        }

        Assert.Equal(decided, outcome);
        Assert.Equal(decided != SniperScope.Outcome.Going, scope.IsDecided);
    }

    [Fact]
    public void ADecidedAttemptTakesNoFurtherShotUntilItStartsAgain()
    {
        var scope = new SniperScope();
        // Neither shot is preceded by a step, so both go off from the starting positions, where no
        // guard is in reach, and the two misses lose.
        scope.Shoot();
        scope.Shoot();
        Assert.Equal(SniperScope.Outcome.Lost, scope.AfterShot());

        // A refused shot returns null, unlike the 0 of a miss, and does not add to the count.
        Assert.Null(scope.Shoot());
        Assert.Equal(2, scope.Shots);

        scope.Reset();
        Assert.Equal((0, 0, false), (scope.Shots, scope.Hits, scope.IsDecided));
        // The guards start at mirrored heights with the sight halfway between them at 0.
        Assert.Equal((SniperScope.GuardStartY, -SniperScope.GuardStartY, 0f), (scope.Guard1Y, scope.Guard2Y, scope.SightY));
    }

    [Fact]
    public void WithBothGuardsInReachTheFirstFallsAndHisSpotIsThenAMiss()
    {
        var scope = new SniperScope();
        // Waits for a moment when either guard could be hit, so the result of 1 shows that the
        // first is preferred and the second is left standing.
        StepUntil(scope, () => scope.Distance1 < SniperScope.Reach && scope.Distance2 < SniperScope.Reach);
        Assert.Equal(1, scope.Shoot());
        Assert.False(scope.IsGuard2Felled);

        var felledAt = scope.Guard1Y;
        // Brings the sight back to within 5 of where the first guard fell, while the second is out
        // of reach. A hit could then come only from the fallen one, and the shot has to miss.
        StepUntil(scope, () => Math.Abs(scope.SightY - felledAt) < 5 && scope.Distance2 >= SniperScope.Reach);
        Assert.Equal(SniperScope.FallenDistance, scope.Distance1);
        Assert.Equal(0, scope.Shoot());
    }

    [Fact]
    public void TheFirstShotSetsTheCountdownByWhetherItHit()
    {
        Assert.Equal(5, SniperScope.CountdownFor(hit: true));
        Assert.Equal(8, SniperScope.CountdownFor(hit: false));
    }

    [Fact]
    public void TheRoomPlaysToTheSilencedPistolAndTheSilencerStaysOutAfterAQuit()
    {
        using var play = AtTheStart().PlayChapter("watchroom", until: "piano");
        Assert.True(play.Holds("saved PCM11GetSilence"));
        Assert.True(play.Holds("reach silencer"));

        play.Restart().Start().Do(Arrive);
        Assert.True(play.Holds("reach silencer"));
        // The keys must be out of reach after the restart, so that the solved tune cannot be
        // played again while the silencer waits to be taken.
        Assert.False(play.Holds("reach piano-keys"));
        play.PlayChapter("watchroom", from: "silencer", until: "silenced-pistol");
        Assert.True(play.Holds("reach Window_Bag/M11Pistolwithasilencer"));
    }

    [Fact]
    public void AQuitBetweenTheTuneAndTheSilencerGivesItOnTheNextRightTune()
    {
        using var play = AtTheStart().PlayChapter("watchroom", until: "fallboard");
        play.Do("""
            [{ tap: [piano-keys, M11Piano/white-0, M11Piano/white-1, M11Piano/white-2, M11Piano/white-3, M11Piano/white-4] },
             talk, { wait: saved WatchChat271 }]
            """);
        // Quits in the gap where the conversation is saved but the silencer is not, which the next
        // check confirms.
        play.Restart().Start().Do(Arrive);
        Assert.False(play.Holds("saved PCM11GetSilence"));

        // The same right tune, white keys 0 to 4 in order. There is no conversation to play
        // through this time, and the silencer has to come without it.
        play.Do("""
            [{ tap: [piano-keys, M11Piano/white-0, M11Piano/white-1, M11Piano/white-2, M11Piano/white-3, M11Piano/white-4] },
             { wait: saved PCM11GetSilence }]
            """);
        Assert.True(play.Holds("reach silencer"));
    }

    [Fact]
    public void AWrongTuneHoldsTheKeysDownAndTheDispenserWantsTheCup()
    {
        using var play = AtTheStart().PlayChapter("watchroom", until: "fallboard");
        // The first two keys are swapped. The tune is judged after the fifth, and the pressed keys
        // are then seen held down until the wait of 1.3 has passed.
        play.Do("[{ tap: [piano-keys, M11Piano/white-1, M11Piano/white-0, M11Piano/white-2, M11Piano/white-3, M11Piano/white-4] }]");
        Assert.True(play.Holds("M11Piano/held-0"));
        play.Do("[{ wait: 1.3 }]");
        Assert.False(play.Holds("M11Piano/held-0"));
        Assert.True(play.Holds("reach M11Piano/white-0"));
        Assert.False(play.Holds("saved WatchChat271"));
    }

    [Fact]
    public void TheWindowTappedUnarmedAnswersEveryTime()
    {
        using var play = AtTheStart().PlayChapter("watchroom", until: "right-computer");
        // The first tap brings up a conversation, which is played to its end. The second is
        // answered in the top text instead, so the window does not fall silent once its words were
        // heard.
        play.Do("[{ tap: window }, { wait: =whole island hears it }, talk, { wait: 1 }, { tap: window }]");
        Assert.Contains("silent one", UIRoot.Instance.m_TopText.Value);
        Assert.False(play.Holds("saved M11UseGun"));
    }

    [Fact]
    public void AWrongLockerCodeShakesItsPlacesAsTheyClear()
    {
        using var play = AtTheStart().PlayChapter("watchroom", until: "bram");
        // Enters 1111, a wrong code; the next test opens the locker with 0612. The quick tap and
        // the wait of 0.1 keep the check inside the shake, when the place already shows a dash
        // again.
        play.Do("""
            [{ tap: left-computer }, { tap: M11LeftComputer/digit-1, times: 4 }, { tap: M11LeftComputer/enter, quick: true },
             { wait: 0.1 }]
            """);
        var place = NodePath.Find("M11LeftComputer/place-0").Single();
        Assert.True(Tweens.IsTweening(place), "the place answers the wrong code");
        Assert.Equal("-", place.GetComponent<Text>()!.Value);
        Assert.False(play.Holds("saved M11LeftComputer"));
    }

    [Fact]
    public void TheOpenedLockerIsSpokenOfOnceAsItOpens()
    {
        using var play = AtTheStart().PlayChapter("watchroom", until: "bram");
        play.Do("""
            [{ tap: left-computer }, { tap: [M11LeftComputer/digit-0, M11LeftComputer/digit-6, M11LeftComputer/digit-1, M11LeftComputer/digit-2] },
             { tap: M11LeftComputer/enter }, { wait: =gun locker by the window }, talk]
            """);
        Assert.True(play.Holds("saved WatchChat251"));

        // The opened locker comes back from the save, and looking at the computer again must not
        // start the conversation a second time.
        play.Restart().Start().Do("[{ arrive: G2_Mission11 }, { tap: left-computer }, { wait: 1 }]");
        Assert.False(play.Holds("reach Window_Chat/advance"));
    }

    [Fact]
    public void OnceTheGuardsAreDownTheWindowLeadsStraightOn()
    {
        using var play = AtTheStart().PlayChapter("watchroom", until: "sniper");
        GameManager.Instance.GoTo(10, save: true);
        // With the sniper already won, the window has to lead to G2_Mission12 within the limit of
        // 3, without opening the scope.
        play.Do("[{ wait: G2_Mission11 }, { tap: window }, { wait: G2_Mission12, limit: 3 }]");
        Assert.False(play.Holds("reach fire"));
    }

    private const string Arrive = "[{ arrive: G2_Mission11 }]";

    private static void StepUntil(SniperScope scope, Func<bool> holds)
    {
        // The condition is tested before the first step, so a scope that already meets it is not
        // moved. A moment that never comes fails the test instead of looping for ever.
        for (var time = 0f; !holds(); time += Frame)
        {
            Assert.True(time < Longest, "the moment never came");
            scope.Step(Frame);
        }
    }

    [Fact]
    public void TheSnipersCountdownAndGuardsWaitWhileTheShortOfGoldBoxIsOpen()
    {
        using var play = AtTheStart().PlayChapter("watchroom", until: "silenced-pistol");
        // The pistol is picked only if no slot in the bag is chosen yet. Firing with the sight
        // over the first guard starts the countdown that the box must then hold still.
        play.Do("""
            [{ if: not Window_Bag/@slot-chosen, do: [{ pick: M11Pistolwithasilencer }] }, { tap: window },
             { wait: sight over guard-1, limit: 20 }, { tap: fire, quick: true }]
            """);
        GameDataManager.Gold = 0;
        play.Do("[{ tap: win-skip }, { wait: 0.3 }]");
        Assert.True(play.Holds("reach Window_CW/no"), "the paid win says that the gold is short");
        var sniper = NodePath.Find("M11Sniper").Single().GetComponent<KillGamePanel>()!;
        // Taken while the box is open. The second guard is watched because the shot was aimed at
        // the first.
        var (left, guard) = (sniper.LastTime.FillAmount, sniper.Soldier2.Node.AnchoredPosition);

        play.Do("[{ wait: 2 }]");
        // Exact equality is meant: over a wait of 2 neither the countdown nor the guard may move
        // at all.
        Assert.Equal(left, sniper.LastTime.FillAmount);
        Assert.Equal(guard, sniper.Soldier2.Node.AnchoredPosition);

        play.Do("[{ tap: Window_CW/no }, { wait: 1 }]");
        Assert.True(sniper.LastTime.FillAmount < left, "the countdown runs on once the box is closed");
    }

    [Fact]
    public void ThePistolIsSeenToLeaveTheBagBeforeTheScopeOpens()
    {
        using var play = AtTheStart().PlayChapter("watchroom", until: "silenced-pistol");
        // The quick tap keeps the moment before the scope opens in view. The pistol no longer
        // counts as held, while its picture is still on its way out of the bag.
        play.Do("[{ if: not Window_Bag/@slot-chosen, do: [{ pick: M11Pistolwithasilencer }] }, { tap: window, quick: true }]");
        var bag = Window_Bag.GetWindow();
        var pistol = GameDataManager.GetItemInfo("M11Pistolwithasilencer")!.m_Sprite!.Name;

        Assert.False(bag.HasItem("M11Pistolwithasilencer"));
        Assert.True(bag.Node.ActiveInHierarchy, "the bag stays while the pistol leaves it");
        // Looks for the moving picture itself: an enabled image named Floating that carries the
        // pistol's sprite and has a tween running. An idle or empty one would not do.
        Assert.Contains(bag.Node.GetComponentsInChildren<Image>(), image => image.Node.Name == "Floating" && image.Enabled
            && image.Sprite?.Name == pistol && Tweens.IsTweening(image));
        Assert.False(play.Holds("M11Sniper"));

        play.Do("[{ wait: 1 }]");
        Assert.True(play.Holds("reach fire"));
        Assert.False(bag.Node.ActiveInHierarchy);
    }

    [Fact]
    public void TheGuardsWalkKeepsTheWindowPaintingWhileTheSniperWaitsForAShot()
    {
        using var play = AtTheStart().PlayChapter("watchroom", until: "silenced-pistol");
        // No shot is fired during the wait of 20, so the guards' walk is what should still report
        // motion under way in the current world.
        play.Do("[{ if: not Window_Bag/@slot-chosen, do: [{ pick: M11Pistolwithasilencer }] }, { tap: window }, { wait: 20 }]");

        Assert.True(play.Holds("reach fire"));
        Assert.True(SelfSteppedMotion.IsUnderWay(World.Current));
    }

    /// <summary>Into the watch room from the washroom, as the picker would take the player once the rooms between are played.</summary>
    private static TestPlay AtTheStart()
    {
        // Starts from the washroom and jumps on. The world is made current before
        // GameManager.Instance is read, so that the jump and the test's later direct lookups
        // concern this play, which the caller disposes of.
        var play = SildrunPlay.InWashroom();
        play.Sitting.World.MakeCurrent();
        GameManager.Instance.GoTo(WatchRoom, save: true);
        return play;
    }
}
