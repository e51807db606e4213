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
        Assert.Equal((0, 40f), (box.m_myKey[0], box.m_ContentTrans[0].AnchoredPosition.Y));
        Assert.False(box.m_IsPasswordOver);

        box.Btn_PasswordItemClick(1);
        play.Do("[{ wait: 1.5 }]");
        Assert.True(box.m_IsPasswordOver);
        Assert.Equal(0, box.m_BoxCloseImage.Alpha);
    }

    private static T Add<T>()
        where T : Component, new() => new Node("part", UIRoot.Instance.m_MissionPanel).AddComponent<T>();
}
