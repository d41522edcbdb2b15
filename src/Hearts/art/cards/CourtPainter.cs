/*
 * Paints the picture in the middle of a jack, queen or king. Draw lays down the paper, runs
 * DrawHalf twice with the canvas turned half round for the second, then covers the seam and edges
 * with lines. DrawHalf and its helpers work in frame coordinates, with the origin at the frame's
 * top left corner, and stack the figure from back to front. They run past the edges freely and
 * rely on the clip set in Draw. Rank and colours reach them through a CourtLook, and one outline
 * paint is passed along.
 */
using SkiaSharp;

namespace Hearts.Art;

/// <summary>
/// The court cards: a framed, double-ended portrait in the manner of a printed deck. The upper
/// half is drawn in frame coordinates and repeated turned half round for the lower half.
/// </summary>
internal static class CourtPainter
{
    private const float FrameLeft = 84;
    private const float FrameTop = 62;
    /// <summary>
    /// The half-portrait's space is 400 - 168 = 232 wide and 280 - 62 = 218 high, with its middle
    /// at x = 116. Shapes are placed from Cx, W and H so that left and right mirror each other.
    /// </summary>
    private const float W = CardGeometry.Width - (2 * FrameLeft);
    private const float H = (CardGeometry.Height / 2f) - FrameTop;
    private const float Cx = W / 2;

    private static readonly SKColor Outline = new(0x2A, 0x22, 0x1E);
    private static readonly SKColor Paper = new(0xF8, 0xF0, 0xDE);

    public static void Draw(SKCanvas canvas, Suit suit, int rank)
    {
        var frame = new SKRect(FrameLeft, FrameTop, CardGeometry.Width - FrameLeft, CardGeometry.Height - FrameTop);
        using var paper = Shapes.Fill(Paper);
        canvas.DrawRoundRect(frame, 8, 8, paper);
        var look = CourtLook.For(suit, rank);
        foreach (var turn in new[] { 0f, 180f })
        {
            canvas.Save();
            // The frame is centred on the card, so half a turn lands the upper half exactly on the
            // lower one: (84, 62) goes to (316, 498).
            canvas.RotateDegrees(turn, CardGeometry.Width / 2f, CardGeometry.Height / 2f);
            // The clip is given in card coordinates, so it must come before the translate. Coming
            // after the rotation, it turns with the canvas and confines the second pass to the
            // lower half.
            canvas.ClipRect(new SKRect(FrameLeft, FrameTop, CardGeometry.Width - FrameLeft, CardGeometry.Height / 2f));
            canvas.Translate(FrameLeft, FrameTop);
            DrawHalf(canvas, look);
            canvas.Restore();
        }

        // Drawn after both halves, since these lines hide the seam and the cut edges of the
        // figures.
        using var divider = Shapes.Stroke(Outline, 2.5f);
        canvas.DrawLine(frame.Left, CardGeometry.Height / 2f, frame.Right, CardGeometry.Height / 2f, divider);
        using var gold = Shapes.Stroke(Palette.Gold, 5);
        canvas.DrawRoundRect(Inset(frame, 5), 5, 5, gold);
        using var edge = Shapes.Stroke(CardFacePainter.InkOf(suit), 3);
        canvas.DrawRoundRect(frame, 8, 8, edge);
    }

    private static SKRect Inset(SKRect r, float by) => new(r.Left + by, r.Top + by, r.Right - by, r.Bottom - by);

    private static void DrawHalf(SKCanvas canvas, CourtLook look)
    {
        using var line = Shapes.Stroke(Outline, 2.5f);
        DrawBackdrop(canvas);
        // The prop goes in before the robe so that the body overlaps it; DrawRobe ends with the
        // hand, which closes over the prop.
        CourtProps.DrawHeld(canvas, look, line);
        DrawRobe(canvas, look, line);
        canvas.Save();
        canvas.Translate(0, 6);
        // Enlarges the head about (Cx, 130) at the neck, then moves it down 6. The chin at y = 118
        // lands at 130 - 13.4 + 6 = 122.6. Headwear is drawn under the same transform so that it
        // keeps fitting the head.
        canvas.Scale(1.12f, 1.12f, Cx, 130);
        DrawHead(canvas, look, line);
        CourtProps.DrawHeadwear(canvas, look, line);
        canvas.Restore();
        using var ink = Shapes.Fill(CardFacePainter.InkOf(look.Suit));
        SuitShapes.Draw(canvas, look.Suit, 30, 34, 34, ink);
    }

    private static void DrawBackdrop(SKCanvas canvas)
    {
        using var hatch = Shapes.Stroke(Palette.Gold.WithAlpha(70), 2);
        // Each line climbs at 45 degrees and moves H to the right, so the first starts at -H to
        // reach the top left corner.
        for (var x = -H; x < W; x += 16)
        {
            canvas.DrawLine(x, H, x + H, 0, hatch);
        }
    }

    private static void DrawRobe(SKCanvas canvas, CourtLook look, SKPaint line)
    {
        using var cape = new SKPath();
        cape.MoveTo(Cx - 34, 140);
        cape.CubicTo(Cx - 70, 146, 8, 160, 6, 200);
        // Running 4 below the half's bottom edge puts the closing outline outside the clip, so no
        // line crosses the robe at the seam.
        cape.LineTo(6, H + 4);
        cape.LineTo(W - 6, H + 4);
        cape.LineTo(W - 6, 200);
        cape.CubicTo(W - 8, 160, Cx + 70, 146, Cx + 34, 140);
        cape.Close();
        using var capeFill = Shapes.Fill(look.Accent);
        canvas.DrawPath(cape, capeFill);
        canvas.DrawPath(cape, line);

        using var tunic = new SKPath();
        tunic.MoveTo(Cx - 30, 144);
        // The tunic is narrower than the cape, 42 to 190 against 6 to 226 at the base, so the
        // accent colour shows on both sides.
        tunic.CubicTo(Cx - 56, 148, Cx - 66, 160, Cx - 68, 180);
        tunic.LineTo(Cx - 74, H + 4);
        tunic.LineTo(Cx + 74, H + 4);
        tunic.LineTo(Cx + 68, 180);
        tunic.CubicTo(Cx + 66, 160, Cx + 56, 148, Cx + 30, 144);
        tunic.Close();
        using var tunicFill = Shapes.Fill(look.Robe);
        canvas.DrawPath(tunic, tunicFill);
        canvas.DrawPath(tunic, line);

        using var trim = Shapes.Stroke(Palette.Gold, 5);
        using var capeTrim = new SKPath();
        capeTrim.MoveTo(14, H - 2);
        // Ends 8 inside the tunic's edge at the base, so no gap is left between the trim and the
        // tunic.
        capeTrim.LineTo(Cx - 66, H - 2);
        capeTrim.MoveTo(Cx + 66, H - 2);
        capeTrim.LineTo(W - 14, H - 2);
        canvas.DrawPath(capeTrim, trim);
        using var pattern = Shapes.Fill(Palette.Gold.WithAlpha(200));
        foreach (var side in new[] { -1f, 1f })
        {
            for (var row = 0; row < 2; row++)
            {
                SuitShapes.Draw(canvas, look.Suit, Cx + (side * 46), 186 + (row * 24), 12, pattern);
            }
        }

        using var band = Shapes.Fill(look.Accent);
        // A height of H - 156 from y = 160 ends at H + 4, level with the robe. The square top is
        // hidden by the collar drawn later.
        canvas.DrawRect(Cx - 16, 160, 32, H - 156, band);
        canvas.DrawLine(Cx - 16, 164, Cx - 16, H, trim);
        canvas.DrawLine(Cx + 16, 164, Cx + 16, H, trim);
        using var pip = Shapes.Fill(Palette.Gold);
        SuitShapes.Draw(canvas, look.Suit, Cx, 196, 20, pip);

        using var collar = new SKPath();
        collar.MoveTo(Cx - 44, 138);
        collar.CubicTo(Cx - 20, 130, Cx + 20, 130, Cx + 44, 138);
        collar.LineTo(Cx + 20, 170);
        collar.LineTo(Cx, 178);
        collar.LineTo(Cx - 20, 170);
        collar.Close();
        // Rank 12, the queen, has a white collar with accent dots; the king and jack share a gold
        // one.
        using var collarFill = Shapes.Fill(look.Rank == 12 ? SKColors.White : Palette.Gold);
        canvas.DrawPath(collar, collarFill);
        canvas.DrawPath(collar, line);
        using var collarDots = Shapes.Fill(look.Rank == 12 ? look.Accent : Palette.GoldDark);
        for (var i = -2; i <= 2; i++)
        {
            // The outer dots sit up to 3 higher than the middle one, y = 141 against 144, so the
            // row sags like a necklace.
            canvas.DrawCircle(Cx + (i * 14), 144 + (Math.Abs(i) * -1.5f), 3.2f, collarDots);
        }

        DrawHand(canvas, line);
    }

    /// <summary>The right hand, raised to hold the court's prop.</summary>
    private static void DrawHand(SKCanvas canvas, SKPaint line)
    {
        using var sleeve = Shapes.Fill(Palette.Gold);
        var cuff = new SKRect(CourtProps.HeldX - 16, 186, CourtProps.HeldX + 16, 200);
        canvas.DrawRoundRect(cuff, 4, 4, sleeve);
        canvas.DrawRoundRect(cuff, 4, 4, line);
        using var skin = Shapes.Fill(Palette.Skin);
        // The hand reaches down to 190 and the cuff starts at 186, so drawing the hand second
        // hides the join.
        var hand = new SKRect(CourtProps.HeldX - 13, 166, CourtProps.HeldX + 13, 190);
        canvas.DrawRoundRect(hand, 9, 9, skin);
        canvas.DrawRoundRect(hand, 9, 9, line);
    }

    private static void DrawHead(SKCanvas canvas, CourtLook look, SKPaint line)
    {
        using var hair = Shapes.Fill(look.Hair);
        // The queen's long hair is drawn before the neck and face so that it falls behind them.
        if (look.Rank == 12)
        {
            using var locks = new SKPath();
            locks.MoveTo(Cx - 30, 60);
            locks.CubicTo(Cx - 52, 90, Cx - 50, 120, Cx - 40, 140);
            locks.LineTo(Cx + 40, 140);
            locks.CubicTo(Cx + 50, 120, Cx + 52, 90, Cx + 30, 60);
            locks.Close();
            canvas.DrawPath(locks, hair);
            canvas.DrawPath(locks, line);
        }

        using var skin = Shapes.Fill(Palette.Skin);
        canvas.DrawRect(Cx - 12, 108, 24, 22, skin);
        // Only the sides of the neck are outlined, as a full rectangle would leave a line across
        // the throat; the face then covers the top.
        canvas.DrawLine(Cx - 12, 110, Cx - 12, 126, line);
        canvas.DrawLine(Cx + 12, 110, Cx + 12, 126, line);
        var face = new SKRect(Cx - 29, 50, Cx + 29, 118);
        canvas.DrawOval(face, skin);
        canvas.DrawOval(face, line);

        // The beard must follow the face to cover the chin, and come before the mouth, which lies
        // at y = 104 on top of it.
        if (look.Rank == 13)
        {
            using var beard = new SKPath();
            beard.MoveTo(Cx - 29, 84);
            beard.CubicTo(Cx - 28, 110, Cx - 16, 128, Cx, 132);
            beard.CubicTo(Cx + 16, 128, Cx + 28, 110, Cx + 29, 84);
            beard.CubicTo(Cx + 20, 98, Cx + 10, 100, Cx, 100);
            beard.CubicTo(Cx - 10, 100, Cx - 20, 98, Cx - 29, 84);
            beard.Close();
            canvas.DrawPath(beard, hair);
            canvas.DrawPath(beard, line);
            using var moustache = Shapes.Stroke(look.Hair, 6);
            canvas.DrawLine(Cx - 14, 98, Cx - 2, 95, moustache);
            canvas.DrawLine(Cx + 2, 95, Cx + 14, 98, moustache);
        }

        // The fringe is shared by all three ranks, and is the only hair this method gives the
        // jack. Its lower edge arches to about y = 67 in the middle, clear of the brows at 73.
        using var fringe = new SKPath();
        fringe.MoveTo(Cx - 30, 78);
        fringe.CubicTo(Cx - 30, 52, Cx - 10, 46, Cx, 46);
        fringe.CubicTo(Cx + 10, 46, Cx + 30, 52, Cx + 30, 78);
        fringe.CubicTo(Cx + 18, 64, Cx - 18, 64, Cx - 30, 78);
        fringe.Close();
        canvas.DrawPath(fringe, hair);
        canvas.DrawPath(fringe, line);

        using var eye = Shapes.Fill(Outline);
        canvas.DrawOval(Cx - 11, 82, 3.4f, 4.4f, eye);
        canvas.DrawOval(Cx + 11, 82, 3.4f, 4.4f, eye);
        using var brow = Shapes.Stroke(Outline, 2.2f);
        canvas.DrawLine(Cx - 17, 74, Cx - 6, 73, brow);
        canvas.DrawLine(Cx + 6, 73, Cx + 17, 74, brow);
        using var nose = new SKPath();
        nose.MoveTo(Cx, 82);
        nose.LineTo(Cx - 4, 96);
        nose.LineTo(Cx + 1, 97);
        canvas.DrawPath(nose, brow);
        using var blush = Shapes.Fill(Palette.Red.WithAlpha(45));
        canvas.DrawCircle(Cx - 17, 96, 6, blush);
        canvas.DrawCircle(Cx + 17, 96, 6, blush);
        using var mouth = Shapes.Stroke(Palette.RedDark, 2.6f);
        using var smile = new SKPath();
        smile.MoveTo(Cx - 7, 104);
        smile.QuadTo(Cx, 108, Cx + 7, 104);
        canvas.DrawPath(smile, mouth);
    }
}
