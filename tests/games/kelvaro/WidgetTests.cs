/*
 * Drives puzzle widgets through their own button and drag handlers inside a running game. Most are
 * built in code: Add makes a bare node with one component, and the test fills the fields the
 * widget needs. Handlers of the box and the keypad start timed motion, so a wait stands between
 * the call and the assert on its outcome, while the lens has moved by the time its handler
 * returns. The console is loaded from its template instead and fed through Journal.
 */
using kelvaro;

namespace Velmora.Tests.KelvaroGame;

/// <summary>The puzzle widgets that templates may carry.</summary>
public sealed class WidgetTests
{
    [Fact]
    public void ABoxWheelWrapsToItsFirstPositionAndTheRightDigitsOpenTheBox()
    {
        using var play = KelvaroPlay.InkYard();
        var box = Add<BoxLockBase>();
        (box.m_BoxCloseImage, box.m_BoxOpenImage, box.m_BoxLockImage) = (Add<Image>(), Add<Image>(), Add<Image>());
        box.m_PasswordGo = Add<Image>().Node;
        box.m_ItemTriggers = [Add<Image>(), Add<Image>()];
        box.m_ContentTrans = [Add<Image>().Node, Add<Image>().Node];
        box.m_BoxLockTexts = [Add<Text>(), Add<Text>()];
        box.m_ChooseNum = [.. Enumerable.Range(0, 10).Select(digit => $"{digit}")];
        (box.m_NumCount, box.m_myKey, box.m_CorrectKey, box.m_ItemSpace) = (10, [9, 0], "01", 4);

        box.Btn_PasswordItemClick(0);
        play.Do("[{ wait: 0.5 }]");
        // The wheel stood at 9 of 10 digits, so one click wraps its key to 0. The strip rests at
        // 40, which is 10 positions of 4, so it moved on past the 9 and did not roll back to the
        // start.
        Assert.Equal((0, 40f), (box.m_myKey[0], box.m_ContentTrans[0].AnchoredPosition.Y));
        Assert.False(box.m_IsPasswordOver);

        // Turns the second wheel from 0 to 1, and the keys 0 and 1 now match "01".
        box.Btn_PasswordItemClick(1);
        play.Do("[{ wait: 1.5 }]");
        Assert.True(box.m_IsPasswordOver);
        Assert.Equal(0, box.m_BoxCloseImage.Alpha);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AKeypadTakesItsCodeInEitherCaseAndShakesAtAFullWrongOne(bool opensAtOnce)
    {
        using var play = KelvaroPlay.InkYard();
        var keypad = Add<PMBase>();
        keypad.m_ContentText = Add<Text>();
        keypad.m_ContentText.Node.Size = new Vector2(200, 40);
        keypad.m_ClickTriggers = [Add<Image>(), Add<Image>()];
        (keypad.m_CorrectKeys, keypad.m_IsAutoSuccess) = ("aB", opensAtOnce);

        // Two letters fill the two-letter code, and "aa" is wrong, which sets off the shake.
        keypad.Btn_SetNum("a");
        keypad.Btn_SetNum("a");
        var shaken = 0f;
        for (var tick = 0; tick < 12; tick++)
        {
            play.Do("[{ wait: 0.03 }]");
            // Keeps the largest offset seen, since a shake passes through its resting place and a
            // single look could find it there.
            shaken = Math.Max(shaken, keypad.m_ContentText.Node.AnchoredPosition.Length());
        }

        Assert.True(shaken > 1);
        play.Do("[{ wait: 0.3 }]");
        // Takes back one letter, so "aa" becomes "a" and the next key gives "ab". That matches
        // "aB" regardless of case, and m_Typed keeps the letters as typed.
        keypad.Btn_Back();
        keypad.Btn_SetNum("b");
        Assert.Equal("ab", keypad.m_Typed);
        // The keys stop taking taps once the code is right, even where it still has to be
        // confirmed.
        Assert.All(keypad.m_ClickTriggers, key => Assert.False(key.RaycastTarget));
        if (!opensAtOnce)
        {
            // Without automatic success, waiting alone must not open the keypad; Btn_Right does.
            play.Do("[{ wait: 2 }]");
            Assert.Equal(1, keypad.m_ContentText.Alpha);
            keypad.Btn_Right();
        }

        play.Do("[{ wait: 3 }]");
        Assert.Equal(0, keypad.m_ContentText.Alpha);
        Assert.All(keypad.m_ClickTriggers, key => Assert.Equal(0, key.Alpha));
    }

    [Fact]
    public void ALensMovesItsLargePictureTheOtherWayAndStopsWhereThatPictureWouldUncoverItsWindow()
    {
        using var play = KelvaroPlay.InkYard();
        var lens = Add<MagnifierBase>();
        lens.m_MaskTrans = Add<Image>().Node;
        lens.m_MaskTrans.Size = new Vector2(100, 100);
        // A picture of 400 behind a window of 100 can shift (400 - 100) / 2 = 150 either way
        // before an edge shows.
        lens.m_BigPicTrans = new Node("big", lens.m_MaskTrans) { Size = new Vector2(400, 400) };
        lens.m_PixelRate = new Vector2(2, 2);
        lens.Init();
        var start = lens.Node.Parent!.ToWorld(lens.Node.AnchoredPosition);

        lens.OnBeginDrag(new PointerEvent { PressPosition = start, Position = start });
        lens.OnDrag(new PointerEvent { PressPosition = start, Position = start + new Vector2(40, 0) });
        // At a rate of 2, moving the lens 40 to the right shifts the picture 80 to the left.
        Assert.Equal(new Vector2(-80, 0), lens.m_BigPicTrans.AnchoredPosition);
        lens.OnDrag(new PointerEvent { PressPosition = start, Position = start + new Vector2(300, 0) });
        // A drag of 300 would shift the picture by 600, past its limit of 150, so the lens stops
        // at 150 / 2 = 75.
        Assert.Equal(new Vector2(75, 0), lens.Node.AnchoredPosition);
        Assert.Equal((new Vector2(75, 0), new Vector2(-150, 0)), (lens.m_MaskTrans.AnchoredPosition, lens.m_BigPicTrans.AnchoredPosition));
    }

    [Fact]
    public void TheConsoleStaysShutForWarningsOpensForAnErrorAndFoldsRepeats()
    {
        using var play = KelvaroPlay.InkYard();
        var console = AssetBundleManager.LoadTemplate(nameof(LogToScreen))!.Instantiate(UIRoot.Instance.Node).Require<LogToScreen>();
        console.Btn_Close();
        Array.ForEach(["damp", "damp", "dry", "damp"], Journal.Warning);
        play.Do("[{ wait: 0.1 }]");
        Assert.False(console.m_Window.ActiveSelf);

        console.Btn_Collapse();
        Assert.Equal(3, console.m_Lines.Value.Split('\n').Length);
        // Must come before the error is logged, as the sitting would otherwise fail the test for
        // it.
        play.Sitting.FailsOnErrors = false;
        Journal.Error("soaked");
        play.Do("[{ wait: 0.1 }]");
        Assert.True(console.m_Window.ActiveSelf);
        console.Btn_Clear();
        Assert.Equal("", console.m_Lines.Value);
    }

    /// <summary>
    /// Parents the node to the mission panel of the running UIRoot, so a play must have been
    /// started first.
    /// </summary>
    private static T Add<T>()
        where T : Component, new() => new Node("part", UIRoot.Instance.m_MissionPanel).AddComponent<T>();
}
