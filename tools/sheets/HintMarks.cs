/*
 * Lays rings, an item badge with its arrow, and an answer plate over a scene that is already on
 * the canvas, in the units of the frame. Draw widens the target boxes into rings and hands them
 * on: the first one decides the badge's corner and the arrow's aim, and together they decide
 * whether the plate sits at the bottom or the top. Later marks cover earlier ones, so the answer
 * ends up uppermost.
 */
using SkiaSharp;

namespace Velmora.Tools;

/// <summary>Draws what a hint picture lays over its scene.</summary>
public sealed class HintMarks(SKCanvas canvas, SheetBox frame)
{
    public static readonly SKColor Ink = new(0x17, 0x1b, 0x24);

    private const float LineWidth = 4;
    private const float OutlineWidth = 8;
    private const float Margin = 14;
    private const float ArrowHead = 14;
    private const float RingWidening = 1.15f;
    private const float BadgeShare = 0.34f;
    private const float IconShare = 0.76f;
    private const float AnswerShare = 0.13f;

    // An answer of more lines is written smaller, so that its plate leaves most of the picture in sight.
    private const float LinesAtFullSize = 1.6f;

    private static readonly SKColor Gold = new(0xff, 0xd2, 0x5e);
    private static readonly SKColor Paper = new(0xf1, 0xe6, 0xc8);

    public void Draw(List<SheetBox> targets, Picture? item, string? answer)
    {
        // An oval in the target's own box would cut off its corners, so the ring grows by a share
        // and by a fixed margin: a target of 100 by 60 gets a ring of 143 by 97.
        var rings = targets.ConvertAll(box => SheetBox.Around(box.Centre, (box.Size * RingWidening) + new Vector2(2 * Margin)));
        rings.ForEach(ring => Outlined(paint => canvas.DrawOval(ring.ToSkia(), paint)));
        if (item is not null)
        {
            DrawItem(item, rings.Count > 0 ? rings[0] : null);
        }

        if (answer is not null)
        {
            DrawAnswer(answer, rings);
        }
    }

    /// <summary>
    /// Runs the callback twice with one paint, first wide and dark, then narrow and gold, which
    /// leaves a dark rim of 2 units on both sides of the gold. The callback must not keep the
    /// paint, which is disposed on return.
    /// </summary>
    private static void Outlined(Action<SKPaint> draw)
    {
        using var paint = new SKPaint { IsAntialias = true, IsStroke = true, StrokeCap = SKStrokeCap.Round };
        paint.Color = Ink;
        paint.StrokeWidth = OutlineWidth;
        draw(paint);
        paint.Color = Gold;
        paint.StrokeWidth = LineWidth;
        draw(paint);
    }

    private void DrawItem(Picture item, SheetBox? ring)
    {
        float diameter = frame.Size.Y * BadgeShare;
        float inset = Margin + (diameter / 2);
        // A ring clearly left of the middle sends the badge to the top right corner, so that it
        // keeps away from the target. Without a ring the comparison with null is false and the
        // badge goes to the top left.
        var centre = new Vector2(ring?.Centre.X < frame.Centre.X - Margin ? frame.Size.X - inset : inset, inset);
        if (ring is { } target)
        {
            var direction = Vector2.Normalize(target.Centre - centre);
            // Distance from the oval's centre to its edge along the direction: for a ring of 200
            // by 100 it is 100 straight across and 50 straight down.
            float ringRadius = 1 / (direction / (target.Size / 2)).Length();
            DrawArrow(centre + (direction * inset), target.Centre - (direction * (ringRadius + OutlineWidth)), direction);
        }

        using var paper = new SKPaint { IsAntialias = true, Color = Paper };
        canvas.DrawCircle(centre.X, centre.Y, diameter / 2, paper);
        Outlined(paint => canvas.DrawCircle(centre.X, centre.Y, diameter / 2, paint));
        var size = item.Box.Size;
        item.Draw(canvas, SheetBox.Around(centre, size * (diameter * IconShare / Math.Max(size.X, size.Y))));
    }

    private void DrawArrow(Vector2 tail, Vector2 tip, Vector2 direction)
    {
        // The dot product is the signed length of the shaft, negative when the tail already lies
        // past the tip. An arrow too short for its own head is left out.
        if (Vector2.Dot(tip - tail, direction) < ArrowHead)
        {
            return;
        }

        var across = new Vector2(-direction.Y, direction.X) / 2;
        Vector2[] ends = [tail, tip - ((direction + across) * ArrowHead), tip - ((direction - across) * ArrowHead)];
        // The three lines share one pass, so that the dark edge of one does not cover the gold of
        // another.
        Outlined(paint =>
        {
            foreach (var end in ends)
            {
                canvas.DrawLine(end.X, end.Y, tip.X, tip.Y, paint);
            }
        });
    }

    private void DrawAnswer(string answer, List<SheetBox> rings)
    {
        // The CJK face also has the arrows and shapes that answers are written in.
        using var face = SKTypeface.FromFamilyName("Noto Sans CJK SC", SKFontStyle.Bold);
        using var font = new SKFont(face, frame.Size.Y * AnswerShare);
        var lines = answer.Split('\n');
        font.Size *= Math.Min(1, LinesAtFullSize / lines.Length);
        float widest = lines.Max(line => font.MeasureText(line));
        // The plate adds two margins to the widest line, and this leaves a margin free on either
        // side of it. The new size makes the earlier measurement stale, hence the second one.
        font.Size *= Math.Min(1, (frame.Size.X - (4 * Margin)) / widest);
        widest = lines.Max(line => font.MeasureText(line));
        float lineHeight = font.Size;
        var size = new Vector2(widest + (2 * Margin), (lines.Length * lineHeight) + Margin);
        var plate = SheetBox.Around(new Vector2(frame.Centre.X, frame.Size.Y - Margin - (size.Y / 2)), size);
        var atTop = plate with { Corner = plate.Corner with { Y = Margin } };
        // The plate leaves the bottom only when the top overlaps fewer rings; a tie keeps it at
        // the bottom.
        plate = rings.Count(plate.Overlaps) > rings.Count(atTop.Overlaps) ? atTop : plate;
        using var fill = new SKPaint { IsAntialias = true, Color = Paper };
        canvas.DrawRoundRect(plate.ToSkia(), OutlineWidth, OutlineWidth, fill);
        Outlined(paint => canvas.DrawRoundRect(plate.ToSkia(), OutlineWidth, OutlineWidth, paint));
        fill.Color = Ink;
        foreach (var (index, line) in lines.Index())
        {
            float middle = plate.Corner.Y + (Margin / 2) + ((index + 0.5f) * lineHeight);
            // DrawText takes the baseline, so half the height of a capital is added to centre the
            // letters on the line.
            canvas.DrawText(line, plate.Centre.X, middle + (font.Metrics.CapHeight / 2), SKTextAlign.Center, font, fill);
        }
    }
}
