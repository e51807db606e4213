/*
 * Drives two lock components directly on bare parts, without tapping through a room's own views.
 * Each test starts room 1 through RwpnPlay only to have a running game around it. It then builds
 * the lock with Add, which hangs a new node under the mission panel, wires the fields by hand,
 * calls the button methods and lets time pass before it asserts.
 */
using RWPN;

namespace Velmora.Tests.Rwpn;

/// <summary>The locks that no room uses.</summary>
public sealed class LockTests
{
    [Fact]
    public void TheBoxLockComparesPositionsAndClosesItsPanelWhenItOpens()
    {
        using var play = RwpnPlay.InRoom(1);
        var box = Add<BoxLockBase>();
        (box.m_BoxCloseImage, box.m_BoxOpenImage, box.m_BoxLockImage) = (Add<Image>(), Add<Image>(), Add<Image>());
        box.m_PasswordGo = Add<Image>().Node;
        box.m_ItemTriggers = [Add<Image>(), Add<Image>()];
        box.m_ContentTrans = [Add<Image>().Node, Add<Image>().Node];
        box.m_BoxLockTexts = [Add<Text>(), Add<Text>()];
        (box.m_ChooseNum, box.m_NumCount, box.m_myKey, box.m_CorrectKey) = (["A", "B", "C"], 3, [2, 0], "01");

        // The places start at positions 2 and 0 of three symbols. One click each wraps the first
        // from 2 to 0 and moves the second from 0 to 1, which shows A and B and matches the key
        // "01".
        box.Btn_OpenPasswords();
        box.Btn_PasswordItemClick(0);
        box.Btn_PasswordItemClick(1);
        play.Do("[{ wait: 1.5 }]");

        Assert.Equal(["A", "B"], box.m_BoxLockTexts.Select(symbol => symbol.Value));
        Assert.Equal(0, box.m_BoxCloseImage.Alpha);
        Assert.False(box.m_PasswordGo.ActiveSelf);
    }

    [Fact]
    public void AKeypadShakesAtAWrongCodeOfFullLengthAndKeepsWhatWasTyped()
    {
        using var play = RwpnPlay.InRoom(1);
        var pad = Add<PMBase>();
        (pad.m_ClickTriggers, pad.m_ContentText, pad.m_CorrectKeys) = ([Add<Image>()], Add<Text>(), "34");
        var display = pad.m_ContentText.Node;
        var rest = display.AnchoredPosition;

        pad.Btn_SetNum("1");
        play.Sitting.World.Run(0.05f);
        Assert.Equal(rest, display.AnchoredPosition);

        // Only this digit brings the entry to the length of "34", so only now is there a code to
        // judge and a reason for the display to move.
        pad.Btn_SetNum("2");
        play.Sitting.World.Run(0.05f);
        Assert.NotEqual(rest, display.AnchoredPosition);

        play.Do("[{ wait: 1 }]");
        Assert.Equal("12", pad.m_ContentText.Value);
        Assert.True(Vector2.Distance(rest, display.AnchoredPosition) < 0.01f, $"{display.AnchoredPosition} is not back at {rest}");
    }

    private static T Add<T>()
        where T : Component, new() => new Node("part", UIRoot.Instance.m_MissionPanel).AddComponent<T>();
}
