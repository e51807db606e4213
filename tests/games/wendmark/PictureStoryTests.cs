using Velmora.Kit;
using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>The picture stories, which no scene plays, opened over the entrance and played by pointer.</summary>
public sealed class PictureStoryTests : IDisposable
{
    private readonly TestPlay _play = new TestPlay("wendmark").Start();

    public PictureStoryTests() => _play.Play("arrival");

    public void Dispose() => _play.Dispose();

    [Fact]
    public void TheStoryIsTappedThroughOnceAndThenClosesAtOnce()
    {
        var ended = 0;
        var story = Place<Window_Illustration>();
        story.SetCompleteAction(() => ended++);
        story.Open();
        Assert.False(Window_Bag.FindWindow()!.Node.ActiveSelf);

        // A tap while the line types shows it whole, and the next tap goes on to the picture's second line.
        _play.Do("[{ wait: 0.2 }, { tap: next }]");
        Assert.Equal(TextOf("10050"), story.m_subtitleText.Value);
        _play.Do("[{ wait: 0.1 }, { tap: next }, { wait: Window_Illustration/=Somewhere inside }, { wait: 4 }]");
        Assert.Equal(TextOf("10051"), story.m_subtitleText.Value);

        // The gate has no third line: the wheel follows by itself.
        _play.Do("[{ tap: next }, { wait: Window_Illustration/=The wheel had stopped }, { wait: 4 }, { tap: next }]");
        _play.Do("[{ wait: Window_Illustration/=Across the lake }, { wait: 4 }, { tap: next }, { wait: 1.5 }]");

        Assert.Equal(1, ended);
        Assert.False(story.Node.ActiveSelf);
        Assert.True(GameDataManager.GetOpreationData("WMStoryFair"));
        Assert.True(Window_Bag.FindWindow()!.Node.ActiveSelf);

        story.m_shadeImage!.Alpha = 0;
        story.Open();
        Assert.Equal((2, false, 0f), (ended, story.Node.ActiveSelf, story.m_shadeImage.Alpha));
    }

    [Theory]
    [InlineData("no", false)]
    [InlineData("yes", true)]
    public void TheSkipAsksFirst(string answer, bool skipped)
    {
        var story = Place<Window_Illustration>();
        story.Open();

        _play.Do($"[{{ tap: Window_Illustration/skip }}, {{ wait: Window_CW/=Skip the story }}, {{ tap: Window_CW/{answer} }}, {{ wait: 1.5 }}]");

        Assert.Equal(skipped, GameDataManager.GetOpreationData("WMStoryFair"));
        Assert.Equal(!skipped, story.Node.ActiveSelf);
    }

    // The wrong ending gives its final words at the first tap after a line; the right one plays its last picture first.
    [Theory]
    [InlineData(0, "10280", "home-anywhere")]
    [InlineData(1, "10281", "buttons/home")]
    public void EachEndingShowsItsMarkItsWordsAndItsWayHome(int ending, string finalWords, string home)
    {
        var story = Place<IllustrationOver>();
        story.Open(ending);

        _play.Do("[{ wait: IllustrationOver/=The last light }, { tap: next, times: 2 }]");
        if (ending != 0)
        {
            _play.Do("[{ wait: IllustrationOver/=Oren and Mira brought }, { wait: 1 }]");
            Assert.Equal((1f, 0f), (story.m_rightImage.Alpha, story.m_errorImage.Alpha));
            _play.Do("[{ tap: next, times: 2 }]");
        }

        _play.Do("[{ wait: 60 }]");
        Assert.Equal(TextOf(finalWords), story.m_hintText.Value);
        Assert.Equal((ending != 0, ending == 0), (story.m_buttonObject.ActiveSelf, story.m_bgImage3.RaycastTarget));

        _play.Do($"[{{ tap: IllustrationOver/{home} }}, back-at-title]");
    }

    private static T Place<T>()
        where T : Component
    {
        var layer = UIRoot.Instance.m_WindowPanels[(int)Depth.Top];
        return AssetBundleManager.LoadTemplate(typeof(T).Name).Instantiate<T>(layer);
    }

    private static string TextOf(string id) => LanguageManager.Instance.GetText(id);
}
