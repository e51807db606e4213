/*
 * Covers three separate pieces: the player of text lines, the parts that a recipe uses up and the
 * strip that scrolls its slots. The tests with something on screen build a Stage and let its world
 * run, because a paragraph begins and a strip moves in later steps.
 */
using Velmora.Kit;

namespace Velmora.Tests.Kit;

public sealed class SharedPieceTests
{
    [Fact]
    public void AParagraphThatReplacesAnotherInTheSameStepKeepsItsFirstLine()
    {
        using var stage = new Stage();
        var text = stage.Add<Text>(0, 0, 400, 50);
        // Declared before it is assigned, because the callback given to the constructor uses the
        // variable itself.
        LinePlayer lines = null!;
        lines = new LinePlayer(text, text, words => lines.Type(words, secondsPerCharacter: 1));

        lines.Start(["dropped"]);
        lines.Start(["first", "second"]);
        // Start puts the beginning off to a later step, so a second paragraph can still replace
        // the first.
        Assert.False(lines.m_IsBegin);
        stage.World.Step();
        stage.World.Step();

        Assert.True(lines.m_IsBegin);
        // At one second per character the line is still being typed: this call completes it and
        // returns true, and the next finds nothing left to finish.
        Assert.True(lines.FinishTyping());
        Assert.Equal("first", text.Value);
        Assert.False(lines.FinishTyping());
        Assert.True(lines.ShowNext());
        Assert.False(lines.ShowNext());
    }

    /// <summary>
    /// The held name tells which part is selected. With hook held, destroying part 1 takes the
    /// partner and destroying part 2 the selection. A recipe without a second part uses up the
    /// selection although neither flag is set.
    /// </summary>
    [Theory]
    [InlineData("", false, false, "rope", "selected")]
    [InlineData("hook", true, true, "rope", "selected partner")]
    [InlineData("hook", true, false, "hook", "partner")]
    [InlineData("hook", false, true, "hook", "selected")]
    public void ARecipeUsesUpItsPartsWhicheverIsSelected(string second, bool destroy1, bool destroy2, string held, string gone)
    {
        var recipe = new GRV.CSInfo { m_Part1Name = "rope", m_Part2Name = second, m_Destroy1 = destroy1, m_Destroy2 = destroy2 };

        Assert.Equal(gone, string.Join(' ', recipe.UsedUp(held, "selected", "partner")));
    }

    // A bag along the bottom edge slides its row left; one down a side slides its column up.
    [Theory]
    [InlineData(true, -2 * (90 + 8), 0)]
    [InlineData(false, 0, 2 * (80 + 8))]
    public void ASlotStripSlidesAlongItsOwnLayout(bool row, float x, float y)
    {
        using var stage = new Stage();
        var line = stage.Add<Image>(0, 0, 600, 100).Node;
        if (row)
        {
            line.AddComponent<HorizontalLayout>().Spacing = 8;
        }
        else
        {
            line.AddComponent<VerticalLayout>().Spacing = 8;
        }

        var start = line.AnchoredPosition;
        new SlotStrip(line, new Vector2(90, 80)).ScrollTo(2);
        stage.World.Run(0.2f);

        // Two slots on is 2 * (90 + 8) = 196 to the left in a row and 2 * (80 + 8) = 176 up in a
        // column; the other axis keeps its start.
        Assert.Equal(new Vector2(row ? x : start.X, row ? start.Y : y), line.AnchoredPosition);
    }
}
