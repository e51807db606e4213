using RWPN;
using Velmora.Kit.Rooms;

namespace Velmora.Tests.Rwpn;

/// <summary>
/// Plays the ten rooms through scripted steps and checks what a straight playthrough would not
/// show: steps tried too early, wrong settings, remarks, restarts in mid-room and the ending. A
/// test usually enters a room through RwpnPlay.InRoom, brings it to the wanted state with Play,
/// PlayChapter or PlayPartOf, and sends further steps through Do. It then asks Holds, or reads the
/// live nodes under MissionManager's current mission. Saved state sits in the static
/// GameDataManager, so a test that changes NowMission restarts the play for the change to take
/// effect.
/// </summary>
public sealed class RoomTests
{
    /// <summary>
    /// The order is that of the rooms: the index plus one is the room number handed to TipManager,
    /// so "court" at index 3 belongs to room 4.
    /// </summary>
    private static readonly string[] Chapters =
        ["lodgings", "gallery", "dunes", "court", "star-hall", "forge", "long-gallery", "priest", "guardians", "queen"];

    [Fact]
    public void EveryHintIsOnOfferWhenItsRoomBeginsAndDoneWhenItEnds()
    {
        // One play runs through all the rooms. Each chapter has to end in the next room, or the
        // following chapter would have nowhere to begin.
        using var play = RwpnPlay.InRoom(1);
        foreach (var (index, chapter) in Chapters.Index())
        {
            // The list is fetched before the chapter is played and the same hints are asked again
            // afterwards, so the two checks cover the beginning and the end of one room. The range
            // also rejects an empty list, on which both checks would pass without testing
            // anything.
            var hints = TipManager.Instance.GetNowMissionAllTipsInfo(index + 1);
            Assert.InRange(hints.Count, 1, 9);

            // The wood that was brought along is room 4's first step, already taken.
            Assert.Empty(hints.Where(hint => hint.IsCheckOk() && hint.ID != "4_1").Select(hint => hint.ID));
            play.Play(chapter, from: chapter);
            Assert.Empty(hints.Where(hint => hint.IsCanBuy()).Select(hint => hint.ID));
        }
    }

    [Theory]
    [InlineData(2, "keypad", "key-7")]
    [InlineData(2, "duct", "mesh")]
    [InlineData(2, "", "cabinet-open")]
    [InlineData(3, "", "door-open")]
    [InlineData(3, "dial", "disc")]
    [InlineData(4, "pillar", "ring-3")]
    [InlineData(5, "door", "turn-right")]
    [InlineData(5, "door", "open")]
    [InlineData(6, "", "altar")]
    [InlineData(6, "chains", "oil")]
    [InlineData(6, "mermaid", "full-bowl")]
    [InlineData(7, "", "door-open")]
    [InlineData(8, "", "door-open")]
    [InlineData(8, "coffin", "open")]
    [InlineData(9, "", "door-open")]
    [InlineData(9, "second-table", "button-1")]
    [InlineData(10, "", "door")]
    [InlineData(10, "coffin", "book")]
    public void LaterStepsCannotBeReachedEarly(int room, string view, string target)
    {
        using var play = RwpnPlay.InRoom(room);
        // A case without a view has its target in the room itself, so nothing is tapped first.
        play.Do(view == "" ? "[]" : $"[{{ tap: {view} }}]");

        var all = MissionManager.Instance.m_MissionNow!.Node.Subtree();
        // The target must exist somewhere in the room, shown or not. Otherwise a misspelt name
        // would count as out of reach and the case would pass for nothing.
        Assert.Contains(all, node => node.Name == target);
        Assert.False(play.Holds($"reach Mission{room}/{target}"));
    }

    [Fact]
    public void AWrongRouteSendsTheKnobHome()
    {
        using var play = RwpnPlay.InRoom(1);
        play.Do("[{ tap: [desk, desk-panel/lock] }]");
        var knob = MissionManager.Instance.m_MissionNow!.Node.GetComponentInChildren<Rocker1>()!;
        var home = knob.Node.AnchoredPosition;

        // This route shares its first four drags with the right one below and differs only in the
        // fifth, [0, -90] instead of [-90, 0]. Its drags add up to [90, 0], so a knob found at
        // home was sent there and did not simply arrive.
        play.Do("[{ repeat: [[0, -90], [90, 0], [0, 90], [0, 90], [0, -90]], do: [{ drag: knob, by: $it }] }]");
        Assert.Equal(home, knob.Node.AnchoredPosition);
        Assert.False(knob.m_IsOver);

        // The right route is tried on the same knob, which also shows that the failed try left
        // nothing behind that spoils the next one.
        play.Do("[{ repeat: [[0, -90], [90, 0], [0, 90], [0, 90], [-90, 0]], do: [{ drag: knob, by: $it }] }]");
        Assert.True(play.Holds("reach door-key"));
    }

    [Theory]
    [InlineData(1, "{ tap: [bed-stand, drawer-knob] }", "T1115")]
    [InlineData(2, "{ tap: [sofa, cushion] }", "T1213")]
    [InlineData(2, "{ tap: [safe, shut, diagram] }", "T1214")]
    [InlineData(3, "{ tap: shell }", "T1304")]
    [InlineData(3, "{ tap: [camp, shovel] }", "T1308")]
    [InlineData(4, "{ tap: [gate, wall-torch] }", "T1408")]
    [InlineData(4, "{ tap: [skeleton, pocket] }", "T1409")]
    [InlineData(4, "{ tap: [skeleton, boot] }", "T1410")]
    [InlineData(5, "{ tap: door }, { drag: [568, 190], turn: -90, about: dial }", "T1504")]
    [InlineData(5, "{ tap: door }, { drag: [568, 162], turn: 90, about: dial }", "T1504")]
    [InlineData(5, "{ tap: [lance, niche] }, { use: Lance, on: blockage }, { tap: prize }, back, { tap: wand }, { use: Star, on: socket }, { tap: star-in-place }", "T1510")]
    public void ATryTooEarlyOrOnAPropIsAnswered(int room, string steps, string line)
    {
        // The steps are pasted between the brackets of one list, so a case can hold several steps
        // separated by commas.
        using var play = RwpnPlay.InRoom(room).Do($"[{steps}]");

        Assert.Equal(LanguageManager.Instance.GetText(line), UIRoot.Instance.m_TopText.Value);
    }

    // The tap that puts a thing in place says nothing of the place as it was.
    [Theory]
    [InlineData(6, "discs", "disc-0, disc-1", "disc-1")]
    [InlineData(9, "first-table", "cell-0, cell-1, cell-2, cell-3", "symbol-2")]
    public void ALaterRoomsWheelsRattleAtAWrongSettingOnceEachIsTurned(int room, string view, string turns, string shaken)
    {
        using var play = RwpnPlay.InRoom(room);
        // The taps follow each other without waiting. The wait then runs a tenth of a second past
        // the pause before a wrong setting is answered, so the rattle should be under way when it
        // is looked for.
        play.Do($"[{{ tap: {view} }}, {{ tap: [{turns}], quick: true }}, {{ wait: {WrongSetting.PauseSeconds + 0.1f} }}]");

        // Single throws on a second match, so nodes of the same name that are not showing are left
        // out first.
        var node = MissionManager.Instance.m_MissionNow!.Node.Subtree().Single(node => node.Name == shaken && node.ActiveInHierarchy);
        // A tween that has been created but has not begun would still have Elapsed at zero, so
        // this asks for one that is really running.
        Assert.Contains(Tweens.All(), tween => tween.Target == node && tween.Elapsed > 0);
    }

    [Theory]
    [InlineData(4, "court", null, "pillar", 2, "T1401")]
    [InlineData(4, "court", "tin", "brazier", 2, "T1403")]
    [InlineData(5, "star-hall", "star-table", "light", 5, "T1503")]
    public void APromptIsNotRepeatedOnceItsThingIsDone(
        int room, string chapter, string? until, string beat, int leaving, string prompt)
    {
        using var play = RwpnPlay.InRoom(room);
        // Without an until the beat can be played from the room's start. Otherwise the chapter is
        // first played up to that point, as "tin" is needed before "brazier".
        if (until != null)
        {
            play.PlayChapter(chapter, until: until);
        }

        play.PlayPartOf(chapter, beat, leaving);

        // Only the finished prompt is ruled out. Any other remark, or none, is accepted here.
        Assert.NotEqual(LanguageManager.Instance.GetText(prompt), UIRoot.Instance.m_TopText.Value);
    }

    [Theory]
    [InlineData("[{ tap: gate }, { pick: Matches }, { tap: wall-torch }]", "T1408")]
    [InlineData("[{ tap: skeleton }, { pick: Matches }, { tap: pocket }]", "T1409")]
    public void TheMatchesOnTheCourtsTorchOrThePocketAreAnswered(string steps, string line)
    {
        using var play = RwpnPlay.InRoom(4).PlayChapter("court", until: "tin");
        // The beat is stopped short so that the matches are still in the bag. The expected lines
        // are the ones a bare tap on the torch or the pocket gets in
        // ATryTooEarlyOrOnAPropIsAnswered, so holding the matches must not change the answer.
        play.PlayPartOf("court", "brazier", leaving: 4).Do(steps);

        Assert.Equal(LanguageManager.Instance.GetText(line), UIRoot.Instance.m_TopText.Value);
    }

    [Fact]
    public void TheTorchShoneOnTheKeypadFindsNoPrintsAndPressesNothing()
    {
        using var play = RwpnPlay.InRoom(2).PlayChapter("gallery", until: "cupboard");
        play.PlayPartOf("gallery", "cabinet", leaving: 1).Do("[{ pick: Torch }, { tap: key-5 }]");

        Assert.Equal(LanguageManager.Instance.GetText("T1215"), UIRoot.Instance.m_TopText.Value);
        // The remark alone would not prove that the key press was swallowed, so the keypad's
        // display is read as well.
        Assert.Equal("", MissionManager.Instance.m_MissionNow!.Node.Subtree().Single(node => node.Name == "display").Require<Text>().Value);
    }

    [Fact]
    public void TheBedStandsWheelsRattleAtAWrongNumberOnceEachIsSet()
    {
        // Two wheels are turned and left alone for 1.5 seconds. That wheel-1 stands still
        // afterwards shows that the lock does not judge a number while wheel-2 is untouched.
        using var play = RwpnPlay.InRoom(1).Do("[{ tap: bed-stand }, { tap: [wheel-0, wheel-1], quick: true }, { wait: 1.5 }]");
        var wheel = MissionManager.Instance.m_MissionNow!.Node.Subtree().Single(node => node.Name == "wheel-1");
        Assert.False(Tweens.IsTweening(wheel));

        play.Do($"[{{ tap: wheel-2, quick: true }}, {{ wait: {WrongSetting.PauseSeconds + 0.1f} }}]");

        // The tween is looked for on wheel-1 although wheel-2 was tapped, so movement caused by
        // the tap itself cannot be mistaken for the rattle.
        Assert.Contains(Tweens.All(), tween => tween.Target == wheel && tween.Elapsed > 0);
    }

    [Theory]
    [InlineData(90)]
    [InlineData(-60)]
    public void TheFreedDiscTurnsWithTheFingerAboutItsCentre(float degrees)
    {
        // Stopping the dial beat before its end leaves the disc freed but the door still shut,
        // which is the state that both angles start from.
        using var play = RwpnPlay.InRoom(3).Play("stones", from: "stones").PlayPartOf("dunes", "dial", leaving: 2);
        var disc = MissionManager.Instance.m_MissionNow!.Node.Subtree().Single(node => node.Name == "disc");

        play.Do($"[{{ drag: [530, 180], turn: {degrees}, about: disc }}]");

        // The disc has to end within 3 degrees of the finger's turn, whether that went 90 one way
        // or 60 the other. The door must stay shut at both angles.
        Assert.InRange(Angles.Delta(degrees, disc.Rotation), -3, 3);
        Assert.False(play.Holds("reach door-open"));
    }

    [Fact]
    public void TheCutMeshIsStillCutAfterTheShutterHasBeenDown()
    {
        using var play = RwpnPlay.InRoom(2).Play("pliers", from: "sofa");
        // Red in the safe puts the hole out of reach and green gives it back. The mesh is not cut
        // a second time in between, so the cut has to outlast the shutter.
        play.Do("[{ tap: duct }, { use: Pliers, on: mesh }, close, { tap: [safe, red] }, close, { tap: duct }]");
        Assert.False(play.Holds("reach hole"));

        play.Do("[close, { tap: [safe, green] }, talk, close, { tap: duct }]");
        Assert.True(play.Holds("reach hole"));
    }

    [Fact]
    public void TheCabinetShowsTheBoxsButtonsLitOnceTheTorchHasTakenTheirGuardOff()
    {
        using var play = RwpnPlay.InRoom(2).Play("cabinet", from: "sofa");
        play.Do("[{ tap: [cabinet-open, tool-box] }]");
        Assert.False(play.Holds("cabinet-panel/uncovered"));

        play.Do("[{ use: Torch, on: guard }, close]");

        Assert.True(play.Holds("cabinet-panel/uncovered"));
        // Confirms that the box's own view is gone, so the uncovered buttons above were seen on
        // the cabinet and not in the box.
        Assert.False(play.Holds("box-pop"));
    }

    [Fact]
    public void WoodThatWasLeftInTheCampIsFetchedFromTheCourtAndThenStaysTaken()
    {
        // InRoom only sets NowMission and restarts, so room 3 was never played and the wood was
        // never picked up. The empty slot below confirms that starting point.
        using var play = RwpnPlay.InRoom(4);
        Assert.False(play.Holds("slots/PillarPiece"));
        play.Do("[{ tap: [gate, gate-panel/carving] }]");

        // The restart makes the game rebuild room 4 from its save. The wood must come back in the
        // bag and not also on the carving, or it could be taken twice.
        play.Restart().Start().Do("[talk, { tap: gate }]");

        Assert.True(play.Holds("slots/PillarPiece"));
        Assert.False(play.Holds("reach gate-panel/carving"));
    }

    [Fact]
    public void TheBraziersFireAnswersOnceTheWaxHasMelted()
    {
        using var play = RwpnPlay.InRoom(4);
        // The matches go straight into the bag, which spares the test the steps that normally lead
        // to them.
        RoomSteps.Give("Matches", GameManager.Instance.LoadSprite("IconMatches")!);

        // The two seconds let the wax melt before the flames are tapped, since the remark about
        // the key only fits once it has.
        play.Do("[{ tap: brazier }, { use: Matches, on: wax-lump }, { wait: 2 }, { tap: flames }]");
        Assert.Equal(LanguageManager.Instance.GetText("T1411"), UIRoot.Instance.m_TopText.Value);

        // Once the key is out, the fire no longer speaks of a key to take.
        play.Do("[{ tap: brazier-pop/key }, { wait: 2 }, { tap: embers }]");
        Assert.True(play.Holds("slots/Key"));
        Assert.Equal(LanguageManager.Instance.GetText("T1412"), UIRoot.Instance.m_TopText.Value);
    }

    [Fact]
    public void TheViewBackThroughTheGateShowsTheStonesAsTheBrushLeftThem()
    {
        using var play = RwpnPlay.InRoom(3).Do("[{ tap: standing-stones }, { pick: Brush }, { scratch: crust-2, spacing: 44 }]");
        Assert.True(play.Holds("bare-2"));

        // NowMission counts the rooms that are finished, so 3 sends the restart to room 4 while
        // what was saved of room 3 stays as it is.
        GameDataManager.NowMission = 3;
        play.Restart().Start().Do("[talk, { tap: gate }]");

        // The four answers stand for stones 1 to 4. Only crust-2 was brushed, so only the second
        // may be bare in the view from the court.
        Assert.Equal([false, true, false, false], Enumerable.Range(1, 4).Select(stone => play.Holds($"gate-panel/bare-{stone}")));
    }

    [Fact]
    public void TheSluiceCountsEvenIfThePoolHasNeverBeenLookedAt()
    {
        using var play = RwpnPlay.InRoom(4);
        RoomSteps.Give("Key", GameManager.Instance.LoadSprite("IconBronzeKey")!);

        // The sluice is used before the pool is opened for the first time, so the pool has to take
        // its state from the save and not from having been on screen. Taking the stair then
        // finishes room 4, which NowMission shows as 4.
        play.Do("[{ tap: sluice }, { use: Key, on: sluice-pop/key }, talk, close, { tap: [pool, matches, stair] }]");

        Assert.Equal(4, GameDataManager.NowMission);
    }

    [Fact]
    public void TheGallerysFlagsFollowItsOwnFlintsAndItsFire()
    {
        using var play = RwpnPlay.InRoom(7);
        // A saved Stone1 must not pass for a flint taken from this room's pillars. With only
        // flint-0 collected, both flags stay unset even after the roof is tapped.
        GameDataManager.SaveOperationData("Stone1");

        play.Do("[{ tap: [pillar-0, pillar-pop/flint-0] }, close, { tap: roof }, back]");
        Assert.False(GameDataManager.GetOpreationData("7000"));
        Assert.False(GameDataManager.GetOpreationData("7002"));

        // Now the second flint is taken as well and both are used on the stand. The roof is tapped
        // again because the flags are read after that visit in both halves of the test.
        play.Do("[{ tap: [pillar-1, pillar-pop/flint-1] }, close, { use: Stone1, on: stand }, { use: Stone0, on: stand }]");
        play.Do("[{ tap: roof }]");
        Assert.True(GameDataManager.GetOpreationData("7000"));
        Assert.True(GameDataManager.GetOpreationData("7002"));
    }

    [Fact]
    public void ATorchDousedTooSoonCanBeLitAgain()
    {
        using var play = RwpnPlay.InRoom(7).Play("torch", from: "fire");

        // Using the burning torch on the basin too soon turns it into TorchOff, which has to be
        // accepted back on the stand for the flints to light it again.
        play.Do("[{ tap: basin }, { use: Torch, on: surface }, close, { pick: TorchOff }, { use: TorchOff, on: stand }]");
        play.Do("[{ use: Stone0, on: stand }, { use: Stone1, on: stand }, { tap: stand }]");

        // There is no assertion here: playing the rest of the room from the proper dousing is the
        // check, because it needs a burning torch once more.
        play.Play("leave-long-gallery", from: "douse");
    }

    [Fact]
    public void ARingGoesBackFromAFullStickFromItsOwnAndFromNowhere()
    {
        using var play = RwpnPlay.InRoom(8).Do("[{ tap: rings }, { shift: 2, stick: 0, x: 568 }]");

        // The three drops come in the order of the test's name: 568 is the stick that the shift
        // has just filled, 415 the ring's own and 880 no stick at all.
        play.Do("[{ repeat: [568, 415, 880], do: [{ drag: stick-0/ring, to: [$it, 260] }] }]");

        var sticks = MissionManager.Instance.m_MissionNow!.Node.GetComponentInChildren<Pop8_StickTable>()!.m_CircleParentTrans;
        // An accepted drop would have left fewer than 2 rings on the first stick, so 2, 6 and 4
        // mean that each of the three came back.
        Assert.Equal([2, 6, 4], sticks.Select(stick => stick.Children.Count));
        // On each stick just one ring may take the pointer. A returned ring that left two of them
        // live, or none, would break the next drag.
        Assert.All(sticks, stick => Assert.Single(stick.Children, ring => ring.Require<Image>().RaycastTarget));
    }

    [Fact]
    public void TheOrgansKeysEachSoundTheirOwnNote()
    {
        using var play = RwpnPlay.InRoom(10).Do("[{ tap: organ }]");

        for (var key = 0; key < 3; key++)
        {
            play.Do($"[{{ tap: organ-pop/key-{key} }}]");
            // Keys are numbered from 0 and clips from 1, so key-2 must sound organ-3. Contains
            // allows for an earlier note that is still ringing.
            Assert.Contains(World.Current.State<AudioMixer>().Playing, clip => clip.Name == $"organ-{key + 1}");
        }
    }

    [Fact]
    public void EachGuardianKeepsTheColourThatTheRubbingKnowsHimBy()
    {
        using var play = RwpnPlay.InRoom(9);
        // A set drops duplicates, so two guardians of the same colour would bring the final count
        // below four.
        var colours = new HashSet<Color>();

        for (var guardian = 0; guardian < 4; guardian++)
        {
            play.Do($"[{{ tap: guardian-{guardian} }}]");
            colours.Add(MissionManager.Instance.m_MissionNow!.Node.GetComponentInChildren<Pop9_Coffin>()!.m_ClothImage.Color);
            // The view is closed before the next guardian is tapped, so that the coffin found by
            // the search is the one just opened.
            play.Do("[close]");
        }

        Assert.Equal(4, colours.Count);
    }

    [Fact]
    public void ASelectionDoesNotFollowIntoTheNextRoom()
    {
        using var play = RwpnPlay.InRoom(3).Play("dial", from: "stones").Do("[{ pick: Brush }, { tap: door-open }, talk]");

        Assert.Null(RoomSteps.Bag.m_SelectedItem);
        // An empty selection could still leave its slot highlighted, so the background of each
        // slot is checked as well.
        Assert.All(RoomSteps.Bag.Node.GetComponentsInChildren<BagItem>(), slot => Assert.Equal(Color.White, slot.m_Bg.Color));
    }

    [Fact]
    public void TheEndingCanBeCancelledAndTakenUpAgainAndTheListThenOffersRoomOne()
    {
        using var play = RwpnPlay.InRoom(10).Play("queen", from: "queen");

        // After the cancel, a tap on the sea has to bring the end tip back, or there would be no
        // ok left to tap.
        play.Do("[{ tap: [Window_EndTip/cancel, sea, Window_EndTip/ok] }, { wait: 4 }, open-list]");
        play.Do("[{ tap: [Window_Select/RWPN_Game, Window_ReStartTip/ok] }, { wait: Mission1 }]");

        // Restarting from the list must set the count of finished rooms back to zero, not merely
        // show the first room.
        Assert.Equal(0, GameDataManager.NowMission);
    }

    [Fact]
    public void AnEndingQuitBeforeItsEndTipIsShownOnTheNextEntry()
    {
        using var play = RwpnPlay.InRoom(10).Play("queen", from: "queen");

        // The queen's chapter is not played again after the restart, so the sea and the end tip
        // have to come from the save alone.
        play.Restart().Start().Do("[{ wait: sea }, { wait: Window_EndTip }, { tap: Window_EndTip/ok }, { wait: 4 }]");
        // The wait for Mission1 is the check here: it only ends if the finished game can be begun
        // anew.
        play.Do("[open-list, { tap: [Window_Select/RWPN_Game, Window_ReStartTip/ok] }, { wait: Mission1 }]");
    }
}
