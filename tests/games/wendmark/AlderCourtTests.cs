/*
 * Plays chapter 6 of wendmark in a full TestPlay, begun from the preset part-6-1. Most tests let
 * PlayChapter run the scripted steps as far as a named one, then leave the script to try another
 * order, a wrong item or a quit. Holds looks at what is on screen, while GameDataManager shows
 * what was saved and what the bag contains. After Restart the running scene is gone, so whatever a
 * test still finds was brought back from the save.
 */
using Velmora.Kit.Steps;
using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>Chapter 6 from the developer window's preset by pointer, the later chapters' pack fetched on the way in.</summary>
public sealed class AlderCourtTests : IDisposable
{
    private readonly TestPlay _play = new TestPlay("wendmark").Start().StartFrom("part-6-1");

    public void Dispose() => _play.Dispose();

    [Fact]
    public void TheTelephonePlaysToAlderCourtWhereTheKitchenAndTheCommonRoomMakeTheGlassCutter()
    {
        _play.PlayChapter("alder-court", until: "caretaker-card");
        Assert.True(GameDataManager.IsOverForChapter("P6_1over"));
        Assert.True(GameDataManager.GetOpreationData("WM6_1over"));
        Assert.True(UIRoot.Instance.m_isShowUi);
        Assert.Equal(["WM_6TZL1_Card"], GameDataManager.m_BagData);

        // Takes up the same script where the first call stopped, so the checks in between see the
        // chapter halfway.
        _play.PlayChapter("alder-court", from: "kettle");

        Assert.Equal((int)MissionName.WMCommonRooKitchen, GameDataManager.LastMission);
        // The list is compared in order as well as content. The kettle and the knob are used up by
        // now, while the card is still carried.
        Assert.Equal(["WM_6TZL1_Card", "WM_6PTFJ_GateKey", "WM_6DirtyRoom_GlassCutter"], GameDataManager.m_BagData);
        Assert.True(GameDataManager.GetOpreationData("WMUse6PTFJCFKettleWater"));
    }

    [Fact]
    public void TheWholeChapterPlaysFromTheTelephoneThroughBothFloorsToItsEnd()
    {
        _play.PlayChapter("alder-court").PlayChapter("alder-court-far");

        Assert.True(GameDataManager.IsOverForChapter("P6_2over"));
        // The test above finds the gate key in the bag when the first script ends, so it is the
        // second script that uses it up.
        Assert.DoesNotContain("WM_6PTFJ_GateKey", GameDataManager.m_BagData);

        // The corridor that chapter 6 made is made again on fire, and burns once the opening has played.
        _play.Do(FirstFloorCorridorTests.Arrive);
        // IsType accepts this exact class only, so the corridor of chapter 6 would fail here.
        Assert.IsType<WM7Apartment2Corridor>(MissionManager.Instance.m_MissionNow);
        Assert.True(_play.Holds("MainPanel/fire-0"));
    }

    [Fact]
    public void TheKettleUnderTheTapFirstIsFilledByTheLeverAndOtherItemsAreTurnedAway()
    {
        _play.PlayChapter("alder-court", until: "kettle");
        // The milk pan is picked up on the way, to serve as the wrong item below. The spot is
        // first tapped with nothing in hand, which gives a different answer.
        _play.Do("[{ tap: kitchen-door }, { tap: milk-pan }, { tap: sink }, { tap: kettle-spot }, { wait: 0.3 }]");
        Assert.True(_play.Holds("=Something could go under the tap"));

        _play.Do("[{ pick: WM_6TZL1_MilkPan }, { tap: kettle-spot }, { wait: 0.3 }]");
        Assert.True(_play.Holds("=That won't help here"));

        _play.Do("[{ pick: WM_6PTFJ_Kettle }, { tap: kettle-spot }, { wait: 1 }, { tap: tap-lever }, { wait: 3 }, { tap: tap-lever }, { wait: 3 }]");

        Assert.True(GameDataManager.GetOpreationData("WMCRKTouchSwitch"));
        // The kettle stood there before the lever was touched, so the water never ran without it
        // and this operation stays unsaved.
        Assert.False(GameDataManager.GetOpreationData("WMCRKTouchNoKettleWater"));
        // The pan that was turned away is still in the bag, and the filled kettle has replaced the
        // empty one.
        Assert.Equal(["WM_6TZL1_Card", "WM_6TZL1_MilkPan", "WM_6PTFJCF_KettleWater"], GameDataManager.m_BagData);
    }

    [Fact]
    public void TheTapRunsForAWhileAndTheKettleBroughtAfterwardsIsSeenFillingUnderIt()
    {
        _play.PlayChapter("alder-court", until: "kettle");
        // The quick tap and short wait let the check look while the water is still running, before
        // the scene comes to rest.
        _play.Do("[{ tap: kitchen-door }, { tap: sink }, { tap: tap-lever, quick: true }, { wait: 0.9 }]");
        Assert.True(_play.Holds("tap-pop/water-drain"));

        // The lever is not tapped again: the kettle has to be filled by the water that the first
        // tap set running.
        _play.Do("[{ wait: 2 }, { pick: WM_6PTFJ_Kettle }, { tap: kettle-spot, quick: true }, { wait: 0.9 }]");
        Assert.True(_play.Holds("tap-pop/kettle-placed"));
        Assert.True(_play.Holds("tap-pop/water-kettle"));

        _play.Do("[{ wait: 2 }]");
        // After the filling the kettle leaves the sink for the bag, so its picture under the tap
        // must be gone.
        Assert.False(_play.Holds("tap-pop/kettle-placed"));
        Assert.Contains("WM_6PTFJCF_KettleWater", GameDataManager.m_BagData);
    }

    [Fact]
    public void TheKettleOnTheBurnerFirstBoilsWhenTheKnobIsFittedAndEveryWrongTryAnswers()
    {
        _play.PlayChapter("alder-court", until: "bed");
        _play.Do("[{ tap: kitchen-door }, { tap: stove }, { tap: spindle }, { wait: 0.3 }]");
        Assert.True(_play.Holds("=The knob is missing"));

        // Picking the card opens its large view, which has to be closed before the burner can be
        // tapped.
        _play.Do("[{ pick: WM_6TZL1_Card }, { tap: Window_Bag/close-big }, { tap: burner }, { wait: 0.3 }]");
        Assert.True(_play.Holds("=The knob is missing"));

        // The kettle is accepted before there is a knob, and its use is saved at once. Boiling
        // waits until the knob is on.
        _play.Do("[{ pick: WM_6PTFJCF_KettleWater }, { tap: burner }, { wait: 1.5 }]");
        Assert.True(GameDataManager.GetOpreationData("WMUse6PTFJCFKettleWater"));

        // Waits for the saved result and not for a fixed time; the limit makes the test fail if
        // the kettle never boils.
        _play.Do("[{ pick: WM_6TZL1_RotarySwitch }, { tap: spindle }, { wait: saved WMGet6PTFJCFBoilingKettle, limit: 10 }, { tap: burner }, { wait: 0.3 }]");

        Assert.False(GameDataManager.GetWatchChat("S10605"));
        Assert.True(GameDataManager.GetOpreationData("WMUse6TZL1RotarySwitch"));
        Assert.True(_play.Holds("=A gas burner"));
        Assert.Equal(["WM_6TZL1_Card", "WM_6PTFJCF_BoilingKettle"], GameDataManager.m_BagData);
    }

    [Fact]
    public void TheSteamAndTheFoggedMirrorComeBackAfterAQuit()
    {
        _play.PlayChapter("alder-court", until: "steam");
        _play.Restart();
        _play.Do("[{ open-game: OBK_Game }, { wait: reach mirror-fogged, limit: 20 }, { wait: steam-0, limit: 5 }, { wait: steam-2, limit: 5 }]");

        // The clear mirror must not appear beside the fogged one after the reopening.
        Assert.False(_play.Holds("mirror"));
    }

    [Fact]
    public void TheHeadboardsLampsGoDarkWhenItIsOpenedAgainAndOnlyTheSeventhWrongPressBlinks()
    {
        _play.PlayChapter("alder-court", until: "steam");
        // Four presses light lamps on both sides of the board, so the reopening has something to
        // clear.
        _play.Do("[{ tap: headboard }, { tap: [button-left, button-left, button-left, button-right] }]");
        Assert.True(_play.Holds("lamp-2/@lamp-on") && _play.Holds("lamp-10/@lamp-on"));

        _play.Do("[{ tap: close-pop }, { tap: headboard }]");
        Assert.False(_play.Holds("headboard-lock/@lamp-on"));

        // Six wrong presses bring no blink. Had the four from before the reopening still counted,
        // the seventh would have come at the third of these.
        _play.Do("[{ tap: [button-right, button-right, button-right, button-right, button-right, button-right] }]");
        Assert.True(_play.Holds("lamp-12/@lamp-on"));
        // The lamps are dark only briefly after the seventh press, so the tap is quick and the
        // check comes 0.15 seconds later.
        _play.Do("[{ tap: button-left, quick: true }, { wait: 0.15 }]");
        Assert.False(_play.Holds("lamp-12"));
        _play.Do("[{ wait: 1.5 }]");
        Assert.False(_play.Holds("headboard-lock/@lamp-on"));
        Assert.False(GameDataManager.GetOpreationData("WMCRHeadboardLock"));
    }

    [Fact]
    public void AfterAQuitTheThawedPanStillHoldsTheDiamondWithItsWater()
    {
        _play.PlayChapter("alder-court", until: "cool-box");
        // The quit comes only after the thaw is saved; before that there would be no thawed pan to
        // restore.
        _play.Do("[{ tap: stove }, { pick: WM_6PTFJCF_IceCubeTray }, { tap: burner }, { wait: saved WMMilkPanThaw, limit: 10 }]");
        _play.Restart();
        _play.Do("[{ open-game: OBK_Game }, { tap: stove }, { wait: 0.5 }]");

        Assert.True(_play.Holds("pan-water") && _play.Holds("pan-body"));
        Assert.True(_play.Holds("reach diamond"));
    }

    [Fact]
    public void ALaterVisitSkipsTheStairsAndPlaysTheChatFromItsFirstPhase()
    {
        _play.PlayChapter("alder-court", until: "fire-stairs");
        _play.Restart();
        _play.Do("[{ open-game: OBK_Game }, { wait: reach sticker-ball, limit: 20 }]");

        // The stairs' animation belongs to the first arrival alone, while the chat has no progress
        // of its own in the save and begins with the ball sticker again.
        Assert.False(_play.Holds("start-anim"));
        Assert.False(UIRoot.Instance.m_isShowUi);
    }

    [Fact]
    public void AStickerDroppedOnAnotherOutlineGoesBackAndTheChatWaits()
    {
        _play.PlayChapter("alder-court", until: "fire-stairs");
        // Lets go of the clock over the ball's outline. The sticker must be within reach again,
        // and the chat must stay at its first line.
        _play.Do("[{ wait: reach sticker-ball, limit: 10 }, { drag: sticker-clock, to: outline-ball, seconds: 0.4 }, { wait: 1 }]");

        Assert.True(_play.Holds("reach sticker-clock"));
        Assert.True(_play.Holds("chat-0"));
        Assert.False(_play.Holds("chat-1"));
    }

    [Fact]
    public void ThePointerShakesThePhotographByDraggingItUpAndDownOrByTappingIt()
    {
        PlayTheChats();
        _play.Do("""
            - { wait: photo, limit: 15 }
            - { wait: 4 }
            - { drag: photo, via: [[568, 420], [568, 220], [568, 420], [568, 220], [568, 420]], seconds: 1 }
            """);
        // The cast holds only while the telephone's puzzle is the current mission, as it is once
        // the photograph shows.
        var telephone = ((WMChatPuzzle)MissionManager.Instance.m_MissionNow!).m_lock;

        // Four turns of the drag are four shakes; the countdown alone would take half a minute.
        Assert.Equal(4, telephone.m_shakeCount);
        Assert.True(telephone.m_isShake);

        // The hint in hand is the shake's, not the stickers'.
        Assert.Equal((true, false), (Hint(61026).IsUsedUp(), Hint(61027).IsUsedUp()));

        // Sixteen taps on top of the four shakes of the drag make exactly twenty.
        _play.Do("[{ tap: photo, times: 16, quick: true }, { wait: Window_Chat/advance, limit: 5 }]");

        // The twentieth shake ended it: the countdown's end would have made it twenty-one.
        Assert.False(telephone.m_isShake);
        Assert.Equal(20, telephone.m_shakeCount);
        // Time is left on the countdown, so it was the shaking and not the clock that ended the
        // scene.
        Assert.True(telephone.attackTimer > 0);
    }

    [Fact]
    public void AQuitDuringTheShakeBringsTheChatsAndTheirHintBack()
    {
        PlayTheChats();
        _play.Do("[{ wait: photo, limit: 15 }]");
        // The stickers' hint is spent once the shake begins, which makes its return after the quit
        // a real change.
        Assert.True(Hint(61026).IsUsedUp());

        _play.Restart();
        _play.Do("[{ open-game: OBK_Game }, { wait: reach sticker-ball, limit: 20 }]");

        Assert.False(Hint(61026).IsUsedUp());
    }

    /// <summary>
    /// The first row quits without the restarts after steps and adds random taps from seed 1; the
    /// second restarts after steps and has no random taps.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, null)]
    public void ThePlaySurvivesQuitsAndRandomTaps(bool afterSteps, int? monkey)
    {
        // Walks both scripts and collects the faults, so one run can report several and the
        // message below lists them all.
        var faults = _play.WalkChapters(["alder-court", "alder-court-far"], options => options with { Restarts = true, StepRestarts = afterSteps, MonkeySeed = monkey });

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // The three chats of the telephone, played from the fire stairs' end.
    private void PlayTheChats()
    {
        // Each chat takes three stickers, and the next chat's first sticker is awaited before it
        // is dragged. The method returns after the ninth, so callers wait for the photograph
        // themselves.
        _play.PlayChapter("alder-court", until: "fire-stairs");
        _play.Do("""
            - { wait: reach sticker-ball, limit: 20 }
            - { drag: sticker-ball, to: outline-ball, seconds: 0.4 }
            - { drag: sticker-question, to: outline-question, seconds: 0.4 }
            - { drag: sticker-clock, to: outline-clock, seconds: 0.4 }
            - { wait: reach sticker-gasholder, limit: 10 }
            - { drag: sticker-gasholder, to: outline-gasholder, seconds: 0.4 }
            - { drag: sticker-chimney, to: outline-chimney, seconds: 0.4 }
            - { drag: sticker-flats, to: outline-flats, seconds: 0.4 }
            - { wait: reach sticker-camera, limit: 10 }
            - { drag: sticker-camera, to: outline-camera, seconds: 0.4 }
            - { drag: sticker-moon, to: outline-moon, seconds: 0.4 }
            - { drag: sticker-hat, to: outline-hat, seconds: 0.4 }
            """);
    }

    /// <summary>
    /// Looked up afresh at each call, so a test that has restarted reads the current tip data. The
    /// id must exist, since a missing one fails when it is used.
    /// </summary>
    private static TipsInfo Hint(int id) => GameDataManager.tipData!.GetTipInfoByID(id)!;
}
