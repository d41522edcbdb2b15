/*
 * Paints one avatar from its look by layering flat shapes, back to front, onto a 256-unit square.
 * Draw fixes the order: ground, shoulders, the hair behind, head, the hair in front, then the
 * face, so a later layer hides the rough edges of an earlier one. The private methods share no
 * state beyond the canvas and the look, and they dispose the paints and paths they create.
 * Optional extras are drawn inside the layer where they overlap correctly, which is why the beard
 * belongs to the head but the moustache to the face.
 */
using SkiaSharp;

namespace Hearts.Art;

/// <summary>A friendly flat portrait, head and shoulders on a soft coloured ground.</summary>
internal static class AvatarPainter
{
    /// <summary>
    /// The shapes use absolute coordinates made for 256 units, so changing this number alone
    /// resizes the ground but not the portrait.
    /// </summary>
    public const int Size = 256;
    private const float Cx = 128;

    public static void Draw(SKCanvas canvas, AvatarLook look)
    {
        using var ground = Shapes.RadialGradient(new SKPoint(Cx, 100), 200, [Palette.Lighter(look.Background, 0.35f), look.Background]);
        canvas.DrawRect(0, 0, Size, Size, ground);
        DrawShoulders(canvas, look);
        // Comes after the shoulders so that long hair can fall over the shirt, and before the head
        // so that the skin covers its middle.
        AvatarHair.DrawBehind(canvas, look);
        DrawHead(canvas, look);
        AvatarHair.DrawFront(canvas, look);
        DrawFace(canvas, look);
    }

    private static void DrawShoulders(SKCanvas canvas, AvatarLook look)
    {
        using var skin = Shapes.Fill(look.Skin);
        // The neck runs from 150 to 210, longer than what shows: the head reaches down to 174 and
        // the shirt starts at 196 on the centre line.
        canvas.DrawRect(Cx - 18, 150, 36, 60, skin);
        using var shade = Shapes.Fill(Palette.Darker(look.Skin, 0.14f));
        // Chin shadow: the oval spans 160 to 184, and the head drawn later hides all but the
        // lowest ten units at the centre.
        canvas.DrawOval(Cx, 172, 18, 12, shade);

        using var shirt = new SKPath();
        // Starts two units below the canvas so that the shirt's bottom edge never shows.
        shirt.MoveTo(26, Size + 2);
        shirt.CubicTo(28, 214, 70, 196, Cx, 196);
        shirt.CubicTo(186, 196, 228, 214, 230, Size + 2);
        shirt.Close();
        using var shirtFill = Shapes.VerticalGradient(196, Size, Palette.Lighter(look.Shirt, 0.08f), Palette.Darker(look.Shirt, 0.1f));
        canvas.DrawPath(shirt, shirtFill);
        // Paints skin back over the shirt to open the collar. The curve sinks to about 211 at the
        // centre, and the hem stroke, centred on 213 there, covers the seam.
        using var neckline = new SKPath();
        neckline.MoveTo(Cx - 24, 197);
        neckline.QuadTo(Cx, 226, Cx + 24, 197);
        neckline.Close();
        canvas.DrawPath(neckline, skin);
        using var hem = Shapes.Stroke(Palette.Darker(look.Shirt, 0.2f), 4);
        using var hemPath = new SKPath();
        hemPath.MoveTo(Cx - 26, 196);
        hemPath.QuadTo(Cx, 230, Cx + 26, 196);
        canvas.DrawPath(hemPath, hem);
    }

    private static void DrawHead(SKCanvas canvas, AvatarLook look)
    {
        using var skin = Shapes.Fill(look.Skin);
        using var ear = Shapes.Fill(Palette.Darker(look.Skin, 0.06f));
        // Ears go under the head: they reach 59 units from the centre line and the head about 48,
        // so only the outer part stays visible.
        canvas.DrawCircle(Cx - 47, 126, 12, ear);
        canvas.DrawCircle(Cx + 47, 126, 12, ear);
        canvas.DrawOval(Cx, 118, 48, 56, skin);
        if (look.Earrings)
        {
            using var gold = Shapes.Fill(Palette.Gold);
            canvas.DrawCircle(Cx - 48, 140, 5, gold);
            canvas.DrawCircle(Cx + 48, 140, 5, gold);
        }

        if (look.Beard)
        {
            // The outer edge starts at the head's widest point and drops to 182, eight below the
            // chin; the inner edge returns through 152. The mouth lies between those two, so it
            // must be drawn after the beard.
            using var beard = new SKPath();
            beard.MoveTo(Cx - 48, 118);
            beard.CubicTo(Cx - 46, 168, Cx - 22, 182, Cx, 182);
            beard.CubicTo(Cx + 22, 182, Cx + 46, 168, Cx + 48, 118);
            beard.CubicTo(Cx + 40, 146, Cx + 22, 152, Cx, 152);
            beard.CubicTo(Cx - 22, 152, Cx - 40, 146, Cx - 48, 118);
            beard.Close();
            using var hair = Shapes.Fill(look.Hair);
            canvas.DrawPath(beard, hair);
        }
    }

    private static void DrawFace(SKCanvas canvas, AvatarLook look)
    {
        var line = Palette.Darker(look.Skin, 0.55f);
        using var eye = Shapes.Fill(new SKColor(0x2B, 0x22, 0x20));
        using var glint = Shapes.Fill(SKColors.White);
        foreach (var side in new[] { -1f, 1f })
        {
            var ex = Cx + (side * 20);
            canvas.DrawOval(ex, 120, 6, 7.5f, eye);
            // The glint is shifted to the right in both eyes, not mirrored, so the light seems to
            // come from one direction.
            canvas.DrawCircle(ex + 2, 117, 2.2f, glint);
            using var brow = Shapes.Stroke(Palette.Darker(look.Hair, 0.25f), 4.5f);
            using var browPath = new SKPath();
            browPath.MoveTo(ex - 10, 104);
            browPath.QuadTo(ex, 98, ex + 10, 103);
            canvas.DrawPath(browPath, brow);
        }

        using var blush = Shapes.Fill(new SKColor(0xF0, 0x70, 0x70, 60));
        canvas.DrawCircle(Cx - 32, 144, 10, blush);
        canvas.DrawCircle(Cx + 32, 144, 10, blush);
        if (look.Freckles)
        {
            // The six dots are mirrored in threes and fall inside the blush circles, so they are
            // drawn on top of them.
            using var freckle = Shapes.Fill(Palette.Darker(look.Skin, 0.3f).WithAlpha(160));
            foreach (var (fx, fy) in new[] { (-36f, 136f), (-29f, 141f), (-38f, 145f), (36f, 136f), (29f, 141f), (38f, 145f) })
            {
                canvas.DrawCircle(Cx + fx, fy, 1.8f, freckle);
            }
        }

        using var nose = Shapes.Stroke(line.WithAlpha(150), 3.5f);
        using var nosePath = new SKPath();
        nosePath.MoveTo(Cx - 5, 140);
        nosePath.QuadTo(Cx, 145, Cx + 5, 140);
        canvas.DrawPath(nosePath, nose);

        if (look.Moustache)
        {
            // Fills the space between the nose and the mouth, whose corners start at 158.
            using var moustache = new SKPath();
            moustache.MoveTo(Cx - 20, 156);
            moustache.CubicTo(Cx - 12, 146, Cx - 2, 148, Cx, 151);
            moustache.CubicTo(Cx + 2, 148, Cx + 12, 146, Cx + 20, 156);
            moustache.CubicTo(Cx + 10, 154, Cx + 4, 154, Cx, 155);
            moustache.CubicTo(Cx - 4, 154, Cx - 10, 154, Cx - 20, 156);
            moustache.Close();
            using var hair = Shapes.Fill(look.Hair);
            canvas.DrawPath(moustache, hair);
        }

        using var mouth = new SKPath();
        mouth.MoveTo(Cx - 16, 158);
        mouth.QuadTo(Cx, 178, Cx + 16, 158);
        // The return curve is shallower than the lower lip: at the centre the lips lie at 160.5
        // and 168, which leaves an open smile 7.5 units high.
        mouth.QuadTo(Cx, 163, Cx - 16, 158);
        mouth.Close();
        using var mouthFill = Shapes.Fill(new SKColor(0x8E, 0x2B, 0x2E));
        canvas.DrawPath(mouth, mouthFill);

        if (look.Glasses)
        {
            // Glasses come last so that the tinted lenses cover the eyes. The lenses have radius
            // 16 and sit 20 from the centre, so the bridge spans the 4 units left on each side and
            // the arms start at 36.
            using var frame = Shapes.Stroke(new SKColor(0x33, 0x2C, 0x2A), 4);
            using var lens = Shapes.Fill(SKColors.White.WithAlpha(50));
            foreach (var side in new[] { -1f, 1f })
            {
                canvas.DrawCircle(Cx + (side * 20), 121, 16, lens);
                canvas.DrawCircle(Cx + (side * 20), 121, 16, frame);
            }

            canvas.DrawLine(Cx - 4, 119, Cx + 4, 119, frame);
            canvas.DrawLine(Cx - 36, 118, Cx - 46, 114, frame);
            canvas.DrawLine(Cx + 36, 118, Cx + 46, 114, frame);
        }
    }
}
