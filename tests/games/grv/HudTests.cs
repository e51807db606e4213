/*
 * Plays the in-game interface by script: settings, hints, gold, videos, sound, bag and combining.
 * A test sends taps and waits through TestPlay, then checks the outcome in the game's managers or
 * in what the screen holds. xUnit builds the class anew for each test and disposes it afterwards,
 * so the starting state is day 2 in MainPanel with three items held. Script steps and direct
 * writes reach the same running game, so gold, item types and recipes must be set before the steps
 * that read them.
 */
using GRV;
using Velmora.Kit;

namespace Velmora.Tests.Grv;

public sealed class HudTests : IDisposable
{
    /// <summary>
    /// The bag shows and stores items in the order in which they were given, so tests that compare
    /// m_BagData rely on Feed, Pills, Onion. The empty list means that no key of the day is done in
    /// advance.
    /// </summary>
    private readonly TestPlay _play =
        new TestPlay("grv").Resume(2, "MainPanel", [], ["GRV_D2Feed", "GRV_Pills", "GRV_D2Onion"]);

    public void Dispose() => _play.Dispose();

    [Fact]
    public void TheSettingsChangeLanguageAndSoundForGood()
    {
        // The button steps through the languages: the first tap shows Japanese words, the second
        // Chinese. Waiting for words of each proves that the open screen is rewritten, and Chinese
        // is what the restart must keep.
        _play.Do("""
            [{ tap: [Window_Bag/settings, language] }, { wait: Window_Common/=2日目 }, { tap: language }, { wait: =你的房间 },
             { tap: [Window_Setting/sound, Window_Setting/right/close] }]
            """);
        Assert.False(SoundManager.Instance.m_ASBGM.IsPlaying);

        // The two seconds give music time to start, so silence here means that the setting was
        // read back and not merely that nothing has played yet.
        _play.Restart().Do("[{ wait: '@playIos_btn_start_1' }, { wait: 2 }]");
        Assert.False(SoundManager.Instance.m_ASBGM.IsPlaying);

        // One further tap leads from Chinese to English. Had the language been lost in the
        // restart, the same tap would have shown Japanese and the wait for Front desk would fail.
        _play.Do("[{ tap: [front-desk, Window_Setting/sound, language] }]");
        _play.Do("[{ wait: =Front desk }, { wait: not Window_Setting/home }]");
        Assert.True(SoundManager.Instance.m_ASBGM.IsPlaying);
    }

    [Fact]
    public void EveryRemarkLineAnswerAndHintFitsItsBoxInEachLanguage()
    {
        // A bag item's remark is filed in the language table under the item's own name, so the
        // names pick out rows that the Top prefix alone would miss.
        var items = AssetBundleManager.Table<BagData>("BagItem")!.bagItem.Select(item => item.Name).ToHashSet();
        var texts = AssetBundleManager.Table<LanguageData>("LanguageText")!.languageText;
        // The windows are opened only for their text boxes: the texts are measured against the
        // real box in which the player reads them.
        var chat = Window_Chat.OpenWindow();

        var notes = texts.Where(row => row.ID.StartsWith("Top") || items.Contains(row.ID));
        Assert.Empty(TextFit.Overflowing(UIRoot.Instance.m_TopText, notes));
        Assert.Empty(TextFit.Overflowing(chat.m_AnswerTexts[0], texts.Where(row => row.ID.StartsWith("L_"))));
        Assert.Empty(TextFit.Overflowing(chat.m_ContentText, AssetBundleManager.Table<ChatTexts>("ChatTexts")!.chatTexts));
        var hints = AssetBundleManager.Table<Tipsword>("Tipsword")!.tipsword;
        Assert.Empty(TextFit.Overflowing(Window_AlreadyBuyTip.OpenWindow().m_TipText, hints));
    }

    [Fact]
    public void HintsSkipFinishedStepsAndCostGoldThatVideosGiveBack()
    {
        // A hint costs 1, so 2 gold buys 2_2 and then 2_3 through the first tap on next, and the
        // second tap is refused. 2_1 is absent from the bought list because its step is already
        // finished.
        GameDataManager.Gold = 2;

        _play.Do("[{ tap: [hint, buy] }, { wait: =under the pillow }]");
        _play.Do("[{ tap: [TipsPanel/next, TipsPanel/next] }, { wait: =Not enough gold }]");
        Assert.Equal(["2_2", "2_3"], TipManager.Instance.GetMissionAreadyBuyTips(2));

        // The ok closes the refusal, which would otherwise cover the free-gold button. One video
        // brings the purse from 0 to 1.
        _play.Do("[{ tap: [Window_CW/ok, free-gold, Window_CW/yes] }]");
        _play.Do("[{ wait: RewardVideo }, { wait: not RewardVideo }, { wait: gold/=1 }]");
        // Opening the door finishes the steps of the bought hints, so the panel moves on by
        // itself. The gold is still 1 at the end, which shows that neither the new page nor the
        // look back was charged.
        _play.Do("[{ tap: pillow-key }, { use: GRV_D2Key, on: MainPanel/door }, { tap: hint }, { wait: =Light the bolt }]");
        _play.Do("[{ tap: TipsPanel/previous }, { wait: TipsPanel/tick }]");
        Assert.Equal(1, GameDataManager.Gold);
    }

    /// <summary>
    /// The first case meets the rule's Condition by opening the door and pays nothing; the second
    /// buys the hint named by the rule's ID and pays 1.
    /// </summary>
    [Theory]
    [InlineData("{ tap: pillow-key }, { use: GRV_D2Key, on: MainPanel/door }, { tap: hint }", 0)]
    [InlineData("{ tap: [hint, buy] }", 1)]
    public void ARuleClosesHintsForNothingWhenItsKeyIsSavedOrItsHintBought(string steps, int price)
    {
        var tips = TipManager.Instance;
        // The rule goes into the table that the running manager holds, so it must be added before
        // the steps that set it off. It closes 2_3 and 2_4, which leaves 2_5 as the next to buy.
        tips.m_NeedSkipTip.needSkipTip.Add(new SkipTip { ID = "2_2", Condition = "M3UseKeyOpenDoor", CloseTips = "2_3,2_4" });
        GameDataManager.Gold = 3;

        _play.Do($"[{steps}, {{ wait: TipsPanel }}]");

        Assert.Equal(3 - price, GameDataManager.Gold);
        // 2_4 stands last in CloseTips, so finding it complete in the save shows that the list was
        // split at its comma and worked through to its end.
        Assert.True(_play.Holds("""saved GRV_GameTips~"2_4","IsComplete":true"""));
        Assert.Equal("2_5", tips.NextToBuy(2)!.ID);
    }

    [Fact]
    public void ASpentAllowanceCountsDownAndIsRefilledOnTime()
    {
        GameDataManager.FreeAdCount = 0;
        // The end is set ten seconds ahead, so the countdown passes 00:00:05 on its way. Waiting 6
        // seconds after that reading goes about one second past the end, when the count must be
        // full again.
        GameDataManager.LastWatchAdTime = (int)V_SDK.Tools.GetNowTimeStamp() + 10;

        _play.Do("[{ tap: free-gold }, { wait: '=More videos in 00:00:05' }, { tap: Window_CW/ok }, { wait: 6 }]");

        Assert.Equal(999, GameDataManager.FreeAdCount);
    }

    [Fact]
    public void ThePurseFollowsGoldThatTheLauncherPays()
    {
        // The amount is written through the launcher's Game.DataManager and not through
        // GameDataManager, so the display has to notice a change that the game did not make
        // itself.
        Game.DataManager.Gold = 77;

        Assert.True(_play.Holds("gold/=77"));
    }

    [Fact]
    public void TheBagsArrowsLightWhileItemsLieBeyondAnEndAndScrollToThem()
    {
        // Seven items are needed because the bag has five slots in view and the usual three would
        // never scroll. This play is disposed at the end of the method, before the one in the
        // field.
        using var play = new TestPlay("grv").Resume(
            2, "MainPanel", [], ["GRV_D2Feed", "GRV_Pills", "GRV_D2Onion", "GRV_D2Gear1", "GRV_D2Gear2", "GRV_D2Key", "M2Plate0"]);
        play.Do("[{ wait: 1 }]");
        Assert.False(play.Holds("reach Window_Bag/scroll-up"));

        // The number of taps to the end is not fixed: the loop stops once the arrow is out of
        // reach, and gives up after four taps.
        play.Do("[{ until: not reach Window_Bag/scroll-down, do: [{ tap: Window_Bag/scroll-down }], most: 4 }]");
        Assert.True(play.Holds("reach Window_Bag/scroll-up"));

        play.Do("[{ until: not reach Window_Bag/scroll-up, do: [{ tap: Window_Bag/scroll-up }], most: 4 }]");
        Assert.True(play.Holds("reach Window_Bag/scroll-down"));
    }

    [Fact]
    public void ASkipIsRefusedWithoutItsPrice()
    {
        // A skip costs 2. With 1 gold it is refused, and ok closes the message.
        GameDataManager.Gold = 1;
        _play.Do("[{ tap: [bolt, pop-layer/skip, Window_CW/ok] }]");
        Assert.False(DataMgr.IsDo("M3DoorLock"));

        GameDataManager.Gold = 2;
        // The lock is still open after the refusal, so the skip can be tapped again without going
        // through the bolt.
        _play.Do("[{ tap: pop-layer/skip }]");
        Assert.True(DataMgr.IsDo("M3DoorLock"));
        Assert.Equal(0, GameDataManager.Gold);
    }

    [Fact]
    public void CombiningExplainsEachMistakeAndThenReplacesTheParts()
    {
        // The steps go through the mistakes in turn: one part alone, two parts that do not match,
        // and a third part with both places taken. Deleting the upper part takes out the Pills,
        // which frees a place for the Onion beside the Feed.
        _play.Do("""
            [{ pick: GRV_D2Feed }, { tap: combine }, { wait: =Choose something },
             { pick: GRV_Pills }, { tap: combine }, { wait: =do not go together },
             { pick: GRV_D2Onion }, { wait: =no room },
             { tap: upper/deleteButton }, { pick: GRV_D2Onion }, { tap: [combine, Window_Bag/take] }]
            """);

        // Both used parts leave the bag and the product is added at the end, so the Pills move up
        // to first place.
        Assert.Equal(["GRV_Pills", "GRV_D2OnionFeed"], GameDataManager.m_BagData);
    }

    [Fact]
    public void ATapOnTheBigPictureSplitsAnItemAndSelectsTheFirstPart()
    {
        // Type is kept as the enum's number in text form, hence the cast to int inside the string.
        // The item also needs a BigPicName to have a big picture that can be tapped, and its
        // ordinary picture serves.
        var pills = GameDataManager.m_BagItemDic["GRV_Pills"];
        (pills.Type, pills.BigPicName) = ($"{(int)ItemType.Split}", pills.PicName);
        var bag = Window_Bag.OpenWindow();
        bag.m_SplitInfos = [new CSInfo { m_Part1Name = "GRV_Pills", m_CombiName = ["M2Plate0", "M2Plate1"] }];
        // The item and its recipe were changed behind the window's back, so the bag is rebuilt
        // before anything is picked.
        bag.ResetBagInfo();

        // A Split item shows its big picture when it is tapped while another item is selected, so
        // the Onion is picked first.
        _play.Do("[{ pick: GRV_D2Onion }, { pick: GRV_Pills }, { tap: Window_Bag/big-picture }]");

        Assert.Equal(["GRV_D2Feed", "GRV_D2Onion", "M2Plate0", "M2Plate1"], GameDataManager.m_BagData);
        Assert.True(bag.IsSelect("M2Plate0"));
    }

    /// <summary>The pills' type, the items tapped in turn, and then whether the big picture shows and what is selected.</summary>
    [Theory]
    [InlineData(ItemType.Tip, "GRV_Pills", true, "GRV_Pills")]
    [InlineData(ItemType.Tip, "GRV_Pills, GRV_Pills", false, "")]
    [InlineData(ItemType.Tip, "GRV_Pills, GRV_D2Onion", false, "GRV_D2Onion")]
    [InlineData(ItemType.Split, "GRV_Pills", false, "GRV_Pills")]
    [InlineData(ItemType.Split, "GRV_D2Onion, GRV_Pills", true, "GRV_Pills")]
    public void ATapOnAnItemOpensOrPutsAwayItsBigPicture(ItemType pills, string taps, bool isBigShown, string selected)
    {
        var rows = GameDataManager.m_BagItemDic;
        (rows["GRV_Pills"].Type, rows["GRV_Pills"].BigPicName) = ($"{(int)pills}", rows["GRV_Pills"].PicName);
        rows["GRV_D2Onion"].Type = $"{(int)ItemType.Normal}";
        var bag = Window_Bag.OpenWindow();
        bag.ResetBagInfo();

        // Turns the list of names into steps: "GRV_Pills, GRV_D2Onion" becomes "[{ pick: GRV_Pills
        // }, { pick: GRV_D2Onion }]". The doubled braces stand for single ones in an interpolated
        // string.
        _play.Do($"[{string.Join(", ", taps.Split(", ").Select(item => $"{{ pick: {item} }}"))}]");

        Assert.Equal(isBigShown, bag.m_CSIcon.Enabled);
        // With nothing selected the chain of null checks ends in an empty string, which is how the
        // second case states that tapping the same item twice deselects it.
        Assert.Equal(selected, bag.m_SelectedItem?.m_Info?.m_ItemName ?? "");
    }

    [Fact]
    public void ARecipeOfTwoPartsUsesUpOnlyThoseThatItSays()
    {
        GameDataManager.m_BagItemDic["GRV_Pills"].Type = $"{(int)ItemType.Combi}";
        var bag = Window_Bag.OpenWindow();
        bag.m_CombiInfos =
        [
            new CSInfo { m_Part1Name = "GRV_Pills", m_Part2Name = "GRV_D2Feed", m_Destroy2 = false, m_CombiName = ["M2Key"] },
        ];
        bag.ResetBagInfo();

        _play.Do("[{ pick: GRV_D2Feed }, { pick: GRV_Pills }]");
        bag.Btn_BigIconClick();

        Assert.Equal(["GRV_D2Feed", "GRV_D2Onion", "M2Key"], GameDataManager.m_BagData);
    }

    [Fact]
    public void MusicChosenWhileTheSoundIsOffKeepsItsOwnLooping()
    {
        _play.Do("[{ tap: [Window_Bag/settings, Window_Setting/sound] }]");

        // The request comes while the sound is off, so the clip and its looping must be remembered
        // until the sound is switched on again.
        SoundManager.Instance.PlayBGM(SoundName.bgm3, isLoop: false);
        _play.Do("[{ tap: Window_Setting/sound }]");

        var music = SoundManager.Instance.m_ASBGM;
        Assert.Equal(("bgm3", true, false), (music.Clip!.Name, music.IsPlaying, music.Loop));
    }

    [Fact]
    public void AVideoThatEndsAfterTheGameIsGoneReachesNothing()
    {
        // The script stops while the video is still running, so that the game can be taken away
        // beneath it.
        _play.Do("[{ tap: [free-gold, Window_CW/yes] }, { wait: RewardVideo }]");
        var gold = GameDataManager.Gold;

        GameManager.Instance.Node.Destroy();
        // The video is left to end and one second more passes, so that a late reward would have
        // shown in the gold.
        _play.Do("[{ wait: not RewardVideo }, { wait: 1 }]");

        Assert.Equal(gold, GameDataManager.Gold);
    }

    [Fact]
    public void ALongBagScrollsToItsNewestItemAndShrinksBackToFiveSlots()
    {
        string[] weights = ["M2Plate0", "M2Plate1", "M2Plate2", "M2Plate3"];
        var bag = Window_Bag.OpenWindow();

        // Exchange adds the first list and removes the second. Three items and four new ones make
        // seven, more than five slots can show, so the view moves to the last and the first goes
        // out of reach.
        bag.Exchange(weights, []);
        _play.Do("[{ wait: 1 }]");
        Assert.True(_play.Holds("reach slots/M2Plate3"));
        Assert.False(_play.Holds("reach slots/GRV_D2Feed"));

        bag.Exchange([], weights);
        _play.Do("[{ wait: 1 }]");
        Assert.True(_play.Holds("reach slots/GRV_D2Feed"));
        // Only active slots are counted. Three items remain, yet the bag keeps five slots, two of
        // them empty.
        Assert.Equal(5, bag.m_ScroolRect.Content!.Children.Count(slot => slot.ActiveSelf));
    }

    [Fact]
    public void AnAdvertThatClosesAfterTheGameIsGoneReachesNothing()
    {
        _play.Do("[{ tap: [Window_Bag/settings, Window_Setting/home] }, { open-game: NX_Game }]");

        // The advert's two signals are raised by hand after another game has been opened. The null
        // check is needed because no handler may be left on OnAdClose.
        AdManager.OnAdClose?.Invoke();
        V_SDK.EventCenter.SendEvent(V_SDK.EventCenterName.PlayAd);
        _play.Do("[{ wait: 2 }]");

        // Existing is read to see whether either signal has brought the closed game's SoundManager
        // back.
        Assert.Null(Hosted<SoundManager>.Existing);
    }
}
