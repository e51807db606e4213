using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>The dialogue's bubble turns its tail to whoever speaks, and the line stands clear of the tail.</summary>
public sealed class SpeechBubbleTests : IDisposable
{
    private readonly TestPlay _play = new TestPlay("wendmark").Start();

    public SpeechBubbleTests() => _play.Play("arrival");

    public void Dispose() => _play.Dispose();

    // Oren speaks from the left, the Clown from the right, and Oren again; the opening frame shows no empty bubble.
    [Fact]
    public void TheBubbleFacesEachSpeakerInTurn()
    {
        var window = Window_Chat.StartChatByID("S10031", null, save: false)!;
        Assert.False(window.m_chatBg.Node.ActiveInHierarchy);

        var sides = new List<(float Scale, float TextX)>();
        for (var line = 0; line < 3; line++)
        {
            _play.Do("[{ wait: 2 }]");
            sides.Add((window.m_chatBg.Node.LocalScale.X, window.m_ContentText.Node.AnchoredPosition.X));
            _play.Do("[{ tap: Window_Chat/advance }]");
        }

        Assert.Equal([(1f, 66f), (-1f, -66f), (1f, 66f)], sides);
    }

    // The Skip of a long paragraph covered the lower corner of a right-hand speaker's portrait.
    [Fact]
    public void TheSkipCoversNoSpeakerNamePlateOrBubbleOnEitherSide()
    {
        var window = Window_Chat.StartChatByID("S10031", null, save: false)!;
        var skip = UIRoot.Instance.m_breakButton.Node;
        var overlapped = new List<string>();
        for (var line = 0; line < 3; line++)
        {
            _play.Do("[{ wait: 2 }]");
            Assert.True(skip.ActiveInHierarchy);
            var shown = window.m_ChImages.Where(portrait => portrait.Node.ActiveInHierarchy && portrait.Alpha > 0).Select(portrait => portrait.Node)
                .Concat(window.m_ChNameBgTrans.Where(tag => tag.ActiveInHierarchy))
                .Append(window.m_chatBg.Node)
                .Append(window.m_CursorTrans);
            overlapped.AddRange(shown.Where(node => node.WorldBounds.Overlaps(skip.WorldBounds)).Select(node => $"{line}: {node.Name}"));
            _play.Do("[{ tap: Window_Chat/advance }]");
        }

        Assert.Empty(overlapped);
    }

    [Fact]
    public void TheBubbleFadesInWithItsFirstLine()
    {
        var window = Window_Chat.StartChatByID("S10031", null, save: false)!;
        _play.Do("[{ wait: 0.05 }]");
        var fade = window.m_chatBg.Node.Parent!.GetComponent<CanvasGroup>();

        Assert.True(window.m_chatBg.Node.ActiveInHierarchy);
        Assert.InRange(fade!.Alpha, 0.01f, 0.9f);
        _play.Do("[{ wait: 0.3 }]");
        Assert.Equal(1, fade.Alpha);
    }
}
