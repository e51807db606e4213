/*
 * Checks the two ways to buy hints: the window that sells them in story order and the list by
 * room. A test enters with a set amount of gold, buys through the HUD or the list, and compares
 * the gold left with the hints recorded as unlocked. Two tests restart before they look, so the
 * purchase must have reached the saved files.
 */
using Carrowick;
using Velmora.Kit;

namespace Velmora.Tests.CarrowickGame;

public class HintTests
{
    private static IEnumerable<int> Bought =>
        GameDataManager.tipData.tipConsume.Where(hint => hint.unlock).Select(hint => hint.ID);

    [Fact]
    public void TheFreeHintNeedsNoGold()
    {
        using var play = Prison.Enter(gold: 0);
        // Prison.Enter marks this key as done, so it is set back to 0 after the load; where it
        // stays done, as in the tests below, a hint costs gold.
        GameDataManager.SaveMissionData("CarrowickUseKey", 0);

        play.Do("[{ tap: Window_Common/hint }, { wait: buy/=Free }, { tap: FirstBuyPanel/buy }, { wait: picture/@Hint1001 }]");

        Assert.False(play.Holds("Window_CW"));
        Assert.Equal(0, GameDataManager.Gold);
        Assert.Equal([1001], Bought);
    }

    [Fact]
    public void HintsAreSoldInStoryOrderAndRefusedWithoutGold()
    {
        using var play = Prison.Enter(done: "CwInletGetTowel", gold: 1);

        play.Do("[{ tap: [Window_Common/hint, FirstBuyPanel/buy] }, { wait: picture/@Hint1003 }]");
        play.Do("[{ tap: [TipsPanel/next, Window_CW/ok] }]");
        play.Restart().Resume();

        Assert.Equal(0, GameDataManager.Gold);
        Assert.Equal([1003], Bought);
    }

    [Fact]
    public void TheWindowOpensOnTheFirstHintThatIsStillOfUse()
    {
        using var play = Prison.Enter(gold: 3);
        play.Do("[{ tap: [Window_Common/hint, FirstBuyPanel/buy, TipsPanel/next, TipsPanel/next, TipsPanel/close] }]");
        // Marking the towel makes 1002 outdated, so the window must open on 1003 and show 1002
        // with a tick. 1001 was never bought, which leaves nothing before 1002.
        Story.Mark("CwInletGetTowel");

        play.Do("[{ tap: Window_Common/hint }, { wait: picture/@Hint1003 }, { wait: not TipsPanel/tick }]");
        play.Do("[{ tap: TipsPanel/previous }, { wait: picture/@Hint1002 }, { wait: TipsPanel/tick }]");

        Assert.False(play.Holds("TipsPanel/previous"));
        Assert.Equal([1002, 1003, 1004], Bought);
    }

    [Fact]
    public void TheListByRoomChargesOnceForEachHint()
    {
        using var play = Prison.Enter(gold: 2);
        OpenList();

        // Cards count from 1 and tips from 0, so card#2 is Level0Tip1. It takes both pieces of
        // gold, card#1 is then refused, and after the restart card#2 opens with no question asked.
        play.Do("[{ tap: [cards/card#2, Window_CW/yes] }, { wait: view/@Level0Tip1 }, { tap: view/close }]");
        play.Do("[{ tap: cards/card#1 }, { wait: Window_CW/=Not enough }]").Restart().Resume();
        OpenList();
        play.Do("[{ tap: cards/card#2 }, { wait: view/@Level0Tip1 }]");

        Assert.Equal(0, GameDataManager.Gold);
        Assert.False(GameDataManager.GetSetttingData("Level0Tip0", false));
    }

    private static void OpenList()
    {
        // Puts the list straight into the middle layer; a restart discards it, so the test calls
        // this again afterwards.
        var layer = UIRoot.Instance.m_WindowPanels[(int)Depth.Mid];
        var list = AssetBundleManager.LoadTemplate(nameof(Window_Tips)).Instantiate<Window_Tips>(layer);
        list.Init(WindowName.Window_AlreadyBuyTip);
        list.Open();
    }
}
