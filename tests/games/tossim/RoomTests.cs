/*
 * Plays Tossim's ten rooms through scripted steps and checks what can be reached, read and heard
 * at chosen moments. A test enters a room with TossimPlay.InRoom, moves on with Do for single
 * steps or with Play, PlayChapter and PlayPartOf for named stretches of a chapter, and then
 * asserts through Holds or on the game's own objects. Those objects are reached through statics
 * such as Steps.CurrentRoom and UIRoot.Instance, so they have to be read while the play is still
 * in scope.
 */
using TS10;
using Velmora.Kit.Rooms;
using NodePath = Velmora.Tools.NodePath;

namespace Velmora.Tests.Tossim;

public sealed class RoomTests
{
    /// <summary>
    /// In room order: index 0 is room 1. The order matters because one test plays the chapters one
    /// after another in a single sitting.
    /// </summary>
    private static readonly string[] Chapters =
        ["bedroom", "television-room", "kitchen", "party-room", "office", "washroom", "card-room", "gym", "guest-room", "bank"];

    /// <summary>
    /// InRoom is called once only. Each chapter played to its end has to leave the next room begun,
    /// or the next pass would read the wrong room's hints and bag.
    /// </summary>
    [Fact]
    public void EveryHintIsOnOfferWhenItsRoomBeginsAndDoneWhenItEnds()
    {
        using var play = TossimPlay.InRoom(1);
        foreach (var (index, chapter) in Chapters.Index())
        {
            // This call counts rooms from 1, while the hint pictures below count from 0, so room 6
            // has pictures named tips5-0 and so on.
            var hints = TipManager.Instance.GetNowMissionAllTipsInfo(index + 1);
            Assert.InRange(hints.Count, 1, 9);
            // Ids are selected so that a failure names the hints at fault instead of only counting
            // them.
            Assert.Empty(hints.Where(hint => hint.IsCheckOk()).Select(hint => hint.ID));
            Assert.Equal(0, Steps.Bag.m_ItemCount);
            Assert.NotNull(GameManager.Instance.LoadSprite($"tips{index}-{Steps.CurrentRoom.m_TipLength}"));
            play.Play(chapter, from: chapter);
            // The list was fetched before the chapter was played, so it still holds the finished
            // room's hints although the game has moved on.
            Assert.Empty(hints.Where(hint => hint.IsCanBuy()).Select(hint => hint.ID));
        }
    }

    [Fact]
    public void TheWardrobesViewShowsTheSuitcaseBesideItOpenOnceItsWheelsHaveOpenedIt()
    {
        // Stops with the quilt in hand and the suitcase still shut, so the first check proves the
        // picture is absent before the wheels are turned.
        using var play = TossimPlay.InRoom(1).Play("quilt", from: "lamp-key");
        Assert.False(play.Holds("ME1Wardrobe/case-beside-wardrobe"));

        // The wheels go to 3, 6 and 2, the wait lets the case finish opening, and the wardrobe's
        // view is then opened afresh to show the change.
        play.Do("[{ tap: trolley }, { turn: 0, by: 3 }, { turn: 1, by: 6 }, { turn: 2, by: 2 }, { wait: 4 }, back, { tap: wardrobe }]");

        Assert.True(play.Holds("ME1Wardrobe/case-beside-wardrobe"));
    }

    [Theory]
    [InlineData("tips5-0")]
    [InlineData("tips5-1")]
    public void TheWashroomsHintsBeforeThePipesShowTheSinkCabinetPadlocked(string picture)
    {
        using var play = TossimPlay.InRoom(6);

        // The padlock's hint is framed round it, so its middle is the padlock's brass.
        var padlocked = GameManager.Instance.LoadSprite("tips5-2")!.Texture;
        // The reference colour is read from the picture itself, so the test keeps working if the
        // art is recoloured throughout.
        var brass = padlocked.GetPixel(padlocked.Width / 2, padlocked.Height / 2);
        var shown = GameManager.Instance.LoadSprite(picture)!.Texture;

        // The three channel differences are added up: 0.02, 0.02 and 0.01 make 0.05 and pass,
        // while 0.03 in each makes 0.09 and fails.
        bool Brass(Color pixel) => MathF.Abs(pixel.R - brass.R) + MathF.Abs(pixel.G - brass.G) + MathF.Abs(pixel.B - brass.B) < 0.06f;
        // One running index covers the whole picture: at a width of 100, index 250 is column 50 of
        // row 2.
        var count = Enumerable.Range(0, shown.Width * shown.Height).Count(index => Brass(shown.GetPixel(index % shown.Width, index / shown.Width)));

        // The mirror's frame and the door's handle come to some 220 such pixels; the padlock adds a hundred more.
        Assert.True(count > 300, $"{picture} shows {count} brass pixels");
    }

    /// <summary>
    /// Each row goes as far as a player can without the step that should come first, and names what
    /// must still be out of reach.
    /// </summary>
    [Theory]
    [InlineData(1, "{ tap: [wardrobe, wardrobe-lock] }", "folded-quilt")]
    [InlineData(1, "{ tap: [stand, stand-drawer] }", "picture-book")]
    [InlineData(2, "{ tap: door }", "door-keypad")]
    [InlineData(2, "{ tap: cabinet }", "pig-on-shelf")]
    [InlineData(4, "{ tap: [table, ME4Cake/cake] }", "bottle-in-cake")]
    [InlineData(6, "{ tap: [bin, key-box-in-bin] }, { pick: KeyLock }", "circle-0")]
    [InlineData(8, "{ tap: [punch-bag, seam] }", "tin-in-bag")]
    [InlineData(9, "{ tap: [left-drawer, dresser-drawer] }", "half-in-drawer")]
    [InlineData(10, "{ tap: [cash-machine, card-slot] }", "pin-field")]
    [InlineData(10, "{ tap: [door, keyhole] }, back", "way-out")]
    public void LaterStepsCannotBeReachedEarly(int room, string steps, string target)
    {
        using var play = TossimPlay.InRoom(room).Do($"[{steps}]");

        // Checked first as a control: with the hint button reachable, a failure to reach the
        // target cannot be put down to something covering the whole screen.
        Assert.True(play.Holds("reach hint"));
        Assert.False(play.Holds($"reach {target}"));
    }

    /// <summary>
    /// The kitchen's row enters 7, 4, 2, 6, 8, which differs from the code that opens that door, 7,
    /// 4, 2, 6, 9, in its last digit alone.
    /// </summary>
    [Theory]
    [InlineData(1, "{ tap: [door, handle] }")]
    [InlineData(3, "{ tap: [door, door-keypad] }, { code: [7, 4, 2, 6, 8] }, back, { tap: handle }")]
    [InlineData(4, "{ tap: door }")]
    [InlineData(6, "{ tap: [door, keyhole, handle] }")]
    public void ALockedDoorStaysShut(int room, string steps)
    {
        using var play = TossimPlay.InRoom(room).Do($"[{steps}]");

        Assert.False(Steps.CurrentRoom.m_IsOpenDoor);
        // The room number is checked as well, since going through the door would move the play on
        // to another room.
        Assert.Equal(room, Steps.CurrentRoom.Number);
    }

    [Fact]
    public void APictureSoundsOnceWhenItAppearsAndNotWhenItsViewOpens()
    {
        // Opening the taps' view must not start the sound by itself; only the water's picture
        // appearing may.
        using var play = TossimPlay.InRoom(6).Do("[{ tap: taps }]");
        Assert.DoesNotContain("water", Sounding());

        // The quick tap and the short wait let the mixer be read soon after the picture appears.
        play.Do("[{ tap: tap-0, quick: true }, { wait: 0.3 }]");

        // Assert.Single with an expected value counts only the entries equal to it, so the music
        // playing alongside does no harm, but a second "water" would fail.
        Assert.Single(Sounding(), "water");
        Assert.Contains("bgm", Sounding());

        static IEnumerable<string> Sounding() => World.Current.State<AudioMixer>().Playing.Select(clip => clip.Name);
    }

    [Fact]
    public void ARoomLeftUnfinishedSaysOnReturnThatItStartsAgain()
    {
        const string Note = "=a room left unfinished always does";
        using var play = TossimPlay.InRoom(1);
        Assert.False(play.Holds(Note));

        // Moving on to room 2 within the same sitting is not a return, so the note must stay away
        // here too.
        play.Play(Chapters[0], from: Chapters[0]);
        Assert.False(play.Holds(Note));

        play.Restart().Start();
        Assert.True(play.Holds(Note));
        // Room 1 was finished before the restart, so the room that starts again is the second.
        Assert.Equal(MissionName.Mission2, MissionManager.Instance.m_MissionNameNow);
    }

    /// <summary>
    /// The two lines exclude each other: with a room under way the dialog shows the warning and
    /// leaves out the comfort.
    /// </summary>
    [Fact]
    public void TheQuitDialogWarnsThatTheRoomUnderWayStartsAgain()
    {
        using var play = TossimPlay.InRoom(1).Do("[{ key: Escape }, { wait: ExitDialog }]");

        Assert.True(play.Holds("ExitDialog/room-lost"));
        Assert.False(play.Holds("ExitDialog/comfort"));
    }

    [Theory]
    [InlineData("Clock")]
    [InlineData("Glass")]
    public void WhatStandsOnTheNightstandAnswersForItself(string thing)
    {
        // Doubled braces give literal ones in an interpolated string, so Clock becomes [{ tap:
        // [stand, remark-Clock] }].
        using var play = TossimPlay.InRoom(1).Do($"[{{ tap: [stand, remark-{thing}] }}]");

        // The expected line comes from the language table, so the test depends on neither the
        // wording nor the language in use.
        Assert.Equal(LanguageManager.Instance.GetText(thing), UIRoot.Instance.m_TopText.Value);
    }

    /// <summary>
    /// The taps go into the script as written, so a row gives either one bare name or a bracketed
    /// list that opens the view first.
    /// </summary>
    [Theory]
    [InlineData(1, "remark-PriceTag", "PriceTag")]
    [InlineData(2, "[side-table, remark-ColdMug]", "ColdMug")]
    [InlineData(4, "[sideboard, remark-PartyGlasses]", "PartyGlasses")]
    [InlineData(6, "[stall-door-0, remark-Pencil]", "Pencil")]
    [InlineData(5, "[middle-desk, remark-SpareMug]", "SpareMug")]
    [InlineData(5, "[right-desk, remark-NamePlate]", "NamePlate")]
    [InlineData(7, "[first-table, remark-DealerHands]", "DealerHands")]
    public void AThingDrawnInAViewAnswersWithItsOwnLine(int room, string taps, string line)
    {
        using var play = TossimPlay.InRoom(room).Do($"[{{ tap: {taps} }}]");

        Assert.Equal(LanguageManager.Instance.GetText(line), UIRoot.Instance.m_TopText.Value);
    }

    [Fact]
    public void TheOpenPartyCasesPencilAnswersBeforeTheRemoteIsTaken()
    {
        // Leaving one step of the beat unplayed keeps the remote in the open case, which is the
        // state the pencil has to answer in.
        using var play = TossimPlay.InRoom(4).PlayPartOf("party-room", "party-case", leaving: 1).Do("[{ tap: remark-PartyCasePencil }]");

        Assert.Equal(LanguageManager.Instance.GetText("PartyCasePencil"), UIRoot.Instance.m_TopText.Value);
    }

    /// <summary>
    /// The chapter is played through the beat named by until, and the next beat is then cut short
    /// by leaving steps, so that the remains are still in view to be tapped.
    /// </summary>
    [Theory]
    [InlineData(2, "television-room", "dolls", "pig", 3, "PigShards")]
    [InlineData(4, "party-room", "knife", "cake", 3, "CakeHollow")]
    public void WhatIsLeftOnceATapHasDoneItsWorkAnswersInItsPlace(int room, string chapter, string until, string beat, int leaving, string line)
    {
        using var play = TossimPlay.InRoom(room).PlayChapter(chapter, until: until).PlayPartOf(chapter, beat, leaving)
            .Do($"[{{ tap: remark-{line} }}]");

        Assert.Equal(LanguageManager.Instance.GetText(line), UIRoot.Instance.m_TopText.Value);
    }

    [Theory]
    [InlineData("[{ tap: [sideboard, sideboard-vase] }, back]")]
    [InlineData("[{ tap: vase }]")]
    public void TheVaseTakenInTheRoomOrOnTheSideboardIsGoneFromBoth(string take)
    {
        // Seeing the vase on the sideboard first proves that the name is right, so its absence at
        // the end means that it was taken.
        using var play = TossimPlay.InRoom(4).Do("[{ tap: sideboard }]");
        Assert.True(play.Holds("reach sideboard-vase"));

        // Both rows start from the room with the sideboard closed; one takes the vase inside the
        // view, the other straight from the room.
        play.Do("[back]").Do(take);
        Assert.False(play.Holds("reach vase"));
        play.Do("[{ tap: sideboard }]");

        Assert.True(play.Holds("Window_Bag/slots/Vase"));
        Assert.False(play.Holds("sideboard-vase"));
    }

    /// <summary>
    /// The number left unplayed differs by row because the success falls at a different place in
    /// each beat: 0 plays the vase beat whole, 2 stops the tin beat two steps early.
    /// </summary>
    [Theory]
    [InlineData(4, "party-room", "party-case", "vase", 0, "VasePattern")]
    [InlineData(6, "washroom", "key-box", "washroom-door", 1, "KeyInLock")]
    [InlineData(8, "gym", "sand-bag", "tin", 2, "TinOpened")]
    public void ASuccessSaysWhatItDidInPlaceOfThePrompt(int room, string chapter, string until, string beat, int leaving, string line)
    {
        using var play = TossimPlay.InRoom(room).PlayChapter(chapter, until: until).PlayPartOf(chapter, beat, leaving);

        Assert.Equal(LanguageManager.Instance.GetText(line), UIRoot.Instance.m_TopText.Value);
    }

    [Theory]
    [InlineData(1, "bedroom", "quilt", "bed", "Quilt", "Bed", "BedMade")]
    [InlineData(3, "kitchen", "wet-napkin", "pan", "WetNapkin", "Pan", "NapkinLaid")]
    public void APlaceSpeaksOfWhatWasPutThereOnceItIsIn(
        int room, string chapter, string until, string place, string item, string before, string after)
    {
        // Playing through until leaves the item in the bag but not yet put in place, so the tap
        // draws the prompt and not the later line.
        using var play = TossimPlay.InRoom(room).PlayChapter(chapter, until: until).Do($"[{{ tap: {place} }}]");
        Assert.Equal(LanguageManager.Instance.GetText(before), UIRoot.Instance.m_TopText.Value);

        // Using the item has to change the line by itself; the place is not tapped again before
        // the text is read.
        play.Do($"[{{ use: {item}, on: {place} }}]");
        Assert.Equal(LanguageManager.Instance.GetText(after), UIRoot.Instance.m_TopText.Value);
    }

    [Fact]
    public void TheRemoteIsTakenOnce()
    {
        // The drawer is opened again after the remote was taken, since a view built anew could
        // otherwise offer it a second time.
        using var play = TossimPlay.InRoom(2).Play("remote", from: "remote").Do("[{ tap: [side-table, side-drawer] }]");

        Assert.False(play.Holds("reach remote-in-drawer"));
    }

    /// <summary>
    /// Selection and view are checked apart: picking must still select the remote, but must not
    /// open ME2Telecon as picking a viewable item would.
    /// </summary>
    [Fact]
    public void TheLoadedRemoteIsAPlainItemThatOpensNoView()
    {
        using var play = TossimPlay.InRoom(2).Play("remote-loaded", from: "batteries").Do("[{ pick: Telecon }]");

        Assert.True(Steps.Bag.IsSelect("Telecon"));
        Assert.False(play.Holds("ME2Telecon"));
    }

    [Fact]
    public void TheWrongHeatLeavesTheNapkinWetAndTheTimerEndsWithTheGame()
    {
        using var play = TossimPlay.InRoom(3).Play("wet-napkin", from: "wet-napkin");
        // Sets the stove to a heat that does not dry the napkin and runs the timer out; the chat
        // line and the unset flag 3_1005 then show that nothing was solved.
        play.Do("[{ use: WetNapkin, on: pan }, { tap: [stove, heat-knob] }, { tap: timer-knob, times: 3, quick: true }, talk]");
        Assert.Equal("13", Steps.CurrentRoom.m_Chat.m_ChatID);
        Assert.False(GameDataManager.GetOpreationData("3_1005"));

        // Sets the timer again and leaves at once, so the game goes while it is running. The ten
        // seconds give a leftover timer the chance to fire and show up as an error.
        play.Do("[{ tap: [timer-knob, timer-knob, leave, agree], quick: true }, { wait: 10 }]");

        Assert.False(play.Holds("Tossim_GameManager"));
        Assert.Empty(play.Sitting.Errors);
    }

    [Fact]
    public void TheKitchensKeypadTakesADigitAgainOnlyOnceItIsErased()
    {
        using var play = TossimPlay.InRoom(3).Do("[{ tap: [door, door-keypad] }, { code: [7, 4] }]");
        // After 7 and 4, exactly two keys are expected to be switched off.
        Assert.True(play.Holds("ME3DoorLock/.Interactable=False#2"));

        // Erasing takes back the 4 and frees its key, so the entry runs 7, then 4, 2, 6, 9; were
        // the key still dead, the code would stay one digit short and the handle would not open
        // the door.
        play.Do("[{ tap: back-key }, { code: [4, 2, 6, 9] }, { tap: handle }]");

        Assert.True(Steps.CurrentRoom.m_IsOpenDoor);
    }

    [Fact]
    public void ACaseClosesItselfAndNotAViewThatWasOpenedOverIt()
    {
        using var play = TossimPlay.InRoom(8).Play("calories", from: "bench");
        play.Do("[back, { pick: Box }]");
        // Wheel 0 turns by 5, wheel 1 by 5, wheel 2 by 1, wheel 3 by 6 and wheel 4 by 1, which
        // leaves the sixth wheel for the step below.
        foreach (var (wheel, digit) in "55161".Index())
        {
            play.Do($"[{{ turn: {wheel}, by: {digit} }}]");
        }

        // Seven turns leave the last wheel one short. The extra tap opens the case, and the quick
        // tap on the bracelet brings up its view before the case has closed itself, so the late
        // closing meets another view on top.
        play.Do("[{ turn: 5, by: 7 }, { tap: [wheel-5, Window_Bag/slots/Bracelet], quick: true }, { wait: 2 }]");

        Assert.True(play.Holds("ME8Bracelet"));
        Assert.False(play.Holds("ME8BoxLock"));
        Assert.Equal(2, UIRoot.Instance.m_MENowOpenCount);
    }

    [Fact]
    public void SixWrongPressesClearTheRemote()
    {
        using var play = TossimPlay.InRoom(4).Play("party-case", from: "party-case");
        // Six presses fill an entry, as the right sequence below is also six long.
        play.Do("[{ pick: Remote }, { tap: shape-5, times: 6 }]");
        Assert.False(Steps.CurrentRoom.m_IsOpenDoor);

        // Nothing is reset by hand: if the wrong presses were kept, these would be added to them
        // and the door would stay shut.
        play.Do("[{ tap: [shape-0, shape-0, shape-1, shape-1, shape-2, shape-1] }]");

        Assert.True(Steps.CurrentRoom.m_IsOpenDoor);
    }

    [Fact]
    public void TheCalendarTurnsBackAndKeepsUpWithQuickTaps()
    {
        using var play = TossimPlay.InRoom(5).Do("[{ tap: [left-desk, desk-calendar] }, { pick: Calender }]");

        // The three quick taps come before the earlier pages have finished turning, the wait lets
        // them settle, and the last tap turns page 3 back. Page 3 is then still to come and page 2
        // is the uppermost turned one.
        play.Do("[{ tap: [page-1, page-2, page-3], quick: true }, { wait: 3 }, { tap: turned/page-3 }]");

        Assert.True(play.Holds("reach to-come/page-3"));
        Assert.True(play.Holds("reach turned/page-2"));
        Assert.False(play.Holds("page-4"));
    }

    // Locks that open by themselves at their code: a wrong setting is answered once every wheel, or every digit, is in.
    [Theory]
    // Wheels are tried once they have stood for a moment; a keypad at the digit that fills the code.
    [InlineData(1, "{ tap: [stand, stand-lock] }", "needle-0, needle-1", "needle-2", "needle-0", true)]
    [InlineData(1, "{ tap: trolley }", "wheel-0, wheel-1", "wheel-2", "wheel-1", true)]
    [InlineData(6, "{ tap: [bin, key-box-in-bin] }, { pick: KeyLock }", "gear-0, gear-1", "gear-2", "gear-2", true)]
    [InlineData(3, "{ tap: [door, door-keypad] }", "key-1, key-2, key-3, key-4", "key-5", "display", false)]
    public void AWrongSettingShakesTheLockOnceItIsWhole(
        int room, string open, string first, string last, string shaken, bool settles)
    {
        // The wait gives an unfinished setting ample time to be judged, so the check that nothing
        // moves is a real one.
        using var play = TossimPlay.InRoom(room).Do($"[{open}, {{ tap: [{first}], quick: true }}, {{ wait: 1.5 }}]");
        var node = NodePath.Find(shaken).Single();
        // Read before any shake, as the place the node has to come back to.
        var rest = node.AnchoredPosition;
        Assert.False(Tweens.IsTweening(node), "a setting not yet whole is no try");

        // Wheels answer only after their pause, a keypad straight away; the extra 0.1 seconds
        // lands inside the shake, while the tween is still running.
        var answer = (settles ? WrongSetting.PauseSeconds : 0) + 0.1f;
        play.Do($"[{{ tap: {last}, quick: true }}, {{ wait: {answer} }}]");
        Assert.True(Tweens.IsTweening(node), "the wrong setting is answered");

        // By now the shake is over, and the node must not have drifted from where it stood.
        play.Do("[{ wait: 1 }]");
        Assert.True(Vector2.Distance(rest, node.AnchoredPosition) < 0.01f);
    }

    [Fact]
    public void TheStencilLaidOnTheCalendarIsAnsweredAndThePageStays()
    {
        // With the stencil selected, tapping the page counts as using it there, so the page must
        // not turn as it would under a bare tap.
        using var play = TossimPlay.InRoom(5).Do(
            "[{ tap: [left-desk, desk-calendar, desk-stencil] }, step-back, { pick: Calender }, { pick: BookMask }, { tap: to-come/page-1 }]");

        Assert.Equal(LanguageManager.Instance.GetText("StencilOnCalendar"), UIRoot.Instance.m_TopText.Value);
        Assert.True(play.Holds("reach to-come/page-1"));
    }

    [Fact]
    public void ACircleTurnedTooFarNeedsTheReset()
    {
        using var play = TossimPlay.InRoom(6).Do("[{ tap: [bin, key-box-in-bin] }, { pick: KeyLock }]");
        // Sets the three gears first, to 2, 7 and 5, so that only the circles decide the outcome.
        play.Do("[{ tap: gear-0, times: 2 }, { tap: gear-1, times: 7 }, { tap: gear-2, times: 5 }]");
        play.Do("[{ tap: circle-0, times: 9 }, { tap: circle-1, times: 4 }]");
        Assert.False(play.Holds("reach door-key"));

        // Circle 0 needs 5 turns and was given 9. The reset takes both circles back, which is why
        // circle 1 gets its 4 turns again, while the gears keep their setting.
        play.Do("[{ tap: circle-reset }, { tap: circle-0, times: 5 }, { tap: circle-1, times: 4 }]");

        Assert.True(play.Holds("reach door-key"));
    }

    [Theory]
    [InlineData(5, "{ tap: [right-desk, computer, screen] }", "field-keys", "field-back", "1211", "login-enter", "5_1003")]
    [InlineData(10, "{ tap: [bench, bank-card] }, step-back, { tap: cash-machine }, { use: Card, on: card-slot }",
        "pin-keys", "pin-back", "357234", "pin-confirm", "10_1005")]
    public void ACodeCanBeTypedWithTheKeysOnTheScreenAlone(
        int room, string steps, string keys, string back, string code, string enter, string flag)
    {
        using var play = TossimPlay.InRoom(room).Do($"[{steps}]");
        // A surplus 9 is put at the end: 1211 is tapped as 1, 2, 1, 1, 9 and must be refused.
        var taps = string.Join(", ", code.Append('9').Select(digit => $"{keys}/key-{digit}"));
        play.Do($"[{{ tap: [{taps}, {enter}] }}]");
        Assert.False(GameDataManager.GetOpreationData(flag));

        // One press of the back key removes just the 9, so the same entry now passes; this proves
        // the erasing key and the enter key together.
        play.Do($"[{{ tap: [{keys}/{back}, {enter}] }}]");

        Assert.True(GameDataManager.GetOpreationData(flag));
    }

    [Theory]
    [InlineData(5, "{ tap: [right-desk, computer, screen] }", "1211", "5_1003")]
    [InlineData(10, "{ tap: [bench, bank-card] }, step-back, { tap: cash-machine }, { use: Card, on: card-slot }",
        "357234", "10_1005")]
    public void ATypedCodeIsRefusedInRedAndCanBePutRightWithTheKeyboard(
        int room, string steps, string code, string flag)
    {
        using var play = TossimPlay.InRoom(room).Do($"[{steps}]");
        play.Do($"[{{ tap: ':InputField' }}, {{ type: '{code}9' }}, {{ key: Enter }}]");
        // The colour is read from the field's own label, so the refusal must be visible on the
        // typed text itself.
        Assert.Equal(Color.Red, UIRoot.Instance.Node.GetComponentInChildren<InputField>()!.Label!.Color);
        Assert.False(GameDataManager.GetOpreationData(flag));

        // The field is tapped again before Backspace so that the key goes to it; 12119 becomes
        // 1211 and is accepted.
        play.Do("[{ tap: ':InputField' }, { key: Backspace }, { key: Enter }]");

        Assert.True(GameDataManager.GetOpreationData(flag));
    }

    [Fact]
    public void RunningPastTheGoalWipesTheCount()
    {
        using var play = TossimPlay.InRoom(8).Do("[{ tap: treadmill-0 }, { repeat: 5, do: [{ tap: console/start }] }]");

        Assert.Equal("20", Steps.CurrentRoom.m_Chat.m_ChatID);
        Assert.Equal(0, ((Mission8)Steps.CurrentRoom).m_Caloriers);
    }

    /// <summary>
    /// The first row accepts the closing window; the second declines it, stays in the ending and
    /// leaves by way of the salesman and the street.
    /// </summary>
    [Theory]
    [InlineData("[{ tap: Window_EndTip/ok }]")]
    [InlineData("[{ tap: [Window_EndTip/cancel, salesman, ME10_End/street] }]")]
    public void EitherWayOutOfTheEndingLeadsToTheListWhichOffersRoomOne(string wayOut)
    {
        using var play = TossimPlay.InRoom(10).Play("street", from: "bank").Do(wayOut);

        play.Do("[{ wait: 3 }, open-list, { tap: [Window_Select/TS_Game, Window_ReStartTip/ok] }, { wait: Mission1 }]");

        // NowMission counts from 0, so 0 is room 1.
        Assert.Equal(0, GameDataManager.NowMission);
    }

    [Fact]
    public void AnEndingQuitBeforeItsWayOutIsShownOnTheNextEntry()
    {
        using var play = TossimPlay.InRoom(10).Play("street", from: "bank");

        // Nothing is asserted: the test rests on the waits and taps finding their targets, first
        // in the ending shown again and then in the list.
        play.Restart().Start().Do("[{ wait: ME10_End/salesman }, { wait: Window_EndTip }, { tap: Window_EndTip/ok }, { wait: 3 }]");
        play.Do("[open-list, { tap: [Window_Select/TS_Game, Window_ReStartTip/ok] }, { wait: Mission1 }]");
    }

    [Theory]
    [InlineData(4, "{ tap: party-case }", "ME4SuitCaseLock", "party-case-shut")]
    [InlineData(5, "{ tap: [middle-desk, desk-case] }, step-back", "ME5SuitCaseLock", "office-case-shut")]
    public void AShutCaseFromTheBagOpensOnItsWheelsAndBackShowsTheCase(int room, string take, string wheels, string shut)
    {
        // The office row steps back once after taking the case, because it was found inside a
        // desk's view and not in the room.
        using var play = TossimPlay.InRoom(room).Do($"[{take}, {{ pick: SuitCase }}]");
        Assert.True(play.Holds($"reach {wheels}/wheel-0"));

        // Back must lead from the wheels to the shut case and not out to the room, and the case
        // must show the 1 just set on wheel 0.
        play.Do("[{ turn: 0, by: 1 }, back]");

        Assert.True(play.Holds($"reach {shut}"));
        Assert.Equal("1", NodePath.Find("shown-0").Single().GetComponent<Text>()!.Value);
    }
}
