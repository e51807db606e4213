/*
 * Plays picture stories built on a bench, and checks how they start, end and stay ended. Film
 * wires the parts that the story types share and Ending adds those of the closing one; the tests
 * then open the film, tap its "on" button and read texts, marks and flags. The bench is named
 * "film" because the scripts address its children by that path.
 */
using Carrowick;
using Velmora.Kit.Steps;

namespace Velmora.Tests.CarrowickGame;

public class CutSceneTests
{
    [Fact]
    public void ACutScenePlaysOnceAndGivesTheHudBack()
    {
        using var play = Prison.Enter();
        var film = Film<Window_Illustration>(new Bench("film"), "535", "spare");

        film.Btn_Open();
        Assert.False(play.Holds("Window_Bag"));
        // One tap ends the film, although "spare" stands second in the list of subtitles.
        play.Do("[{ wait: film/=Nothing more here. }, { wait: 2 }, { tap: film/on }, { wait: Window_Bag }]");
        // The film is already done, so opening it again must show nothing.
        film.Btn_Open();

        Assert.True(Story.Done("Film"));
        Assert.False(play.Holds("film"));
    }

    [Theory]
    [InlineData(0, "10062", "10280")]
    [InlineData(1, "10063", "10281")]
    public void AnEndingShowsItsOwnMarkAndWords(int ending, string subtitle, string finalText)
    {
        using var play = Prison.Enter();
        var film = Ending(new Bench("film"));
        // Ending 0 is paired with m_errorImage and ending 1 with m_rightImage; the other mark has
        // to stay invisible.
        var (mark, otherMark) = ending == 0 ? (film.m_errorImage, film.m_rightImage) : (film.m_rightImage, film.m_errorImage);

        film.Open(ending);
        play.Do("[{ wait: 6 }]");
        Assert.Equal(LanguageManager.Instance.GetText(subtitle), film.m_subtitleText.Value);
        Assert.Equal((1, 0), (mark.Alpha, otherMark.Alpha));
        play.Do("[{ tap: film/on, quick: true }, { wait: 15 }]");

        Assert.Equal(LanguageManager.Instance.GetText(finalText), film.m_hintText.Value);
        // Ending 1 shows the buttons, while ending 0 keeps them hidden and lets m_bgImage3 take
        // the taps.
        Assert.Equal((ending != 0, ending == 0), (film.m_buttonObject.ActiveSelf, film.m_bgImage3.RaycastTarget));
    }

    // The first picture has no subtitle, and gives way by itself.
    private static T Film<T>(Bench bench, params string[] subtitles)
        where T : PictureStory<IllustrationImage>, new()
    {
        var film = bench.Node.AddComponent<T>();
        film.m_OpreationName = "Film";
        film.m_IllustrationImage = [.. bench.Nodes(2).Select(node => node.AddComponent<IllustrationImage>())];
        film.m_IllustrationImage[1].m_subtitleId = subtitles;
        film.m_subtitleText = Line(bench);
        film.m_moveImage = bench.Picture("marker");
        bench.Button("on", film.Btn_ContentClick);
        return film;
    }

    private static IllustrationOver Ending(Bench bench)
    {
        // Both endings get 10063 here, so the 10062 that ending 0 shows has to come from Open.
        var film = Film<IllustrationOver>(bench, "10063");
        film.m_hintText = Line(bench);
        film.m_hintBgImage = bench.Picture("backdrop");
        film.m_bgImage3 = bench.Picture("touch");
        film.m_rightImage = bench.Picture("right");
        film.m_errorImage = bench.Picture("wrong");
        film.m_SkipImage = bench.Picture("skip");
        film.m_buttonObject = bench.Picture("buttons").Node;
        // Both marks start invisible, so an alpha of 1 later proves that the film raised that one.
        film.m_rightImage.Alpha = film.m_errorImage.Alpha = 0;
        film.m_buttonObject.SetActive(false);
        return film;
    }

    private static Text Line(Bench bench)
    {
        var text = bench.Texts(1)[0];
        text.Node.SizeDelta = new Vector2(600, 80);
        return text;
    }
}
