using System.Numerics;
using Raylib_cs;

namespace Engine.Raylib;

/// <summary>
/// One face on the GPU: the atlas with mipmaps and trilinear filtering, so one rasterisation stays smooth
/// at every smaller size. Measuring and drawing walk the same glyph metrics, without allocating. The atlas
/// goes to the GPU when the first text is drawn, not while the window opens, and its pixels go then. A
/// text drawn larger than the atlas has the face rasterised again, twice as large or more, on a worker
/// thread; until that is ready the text is drawn from the smaller atlas.
/// </summary>
internal sealed class FontFace : IDisposable
{
    private string _file = "";
    private Dictionary<int, Glyph> _glyphs = [];
    private int _baseSize;
    private Vector2 _texel;
    private Glyph _fallback;
    private FontAtlas? _pending;
    private Texture2D _texture;
    private Task<FontAtlas>? _larger;
    private bool _largerFailed;

    public FontFace(FontAtlas atlas) => Use(atlas);

    /// <summary>The size the atlas in use was rasterised at; a diagnostic for tests.</summary>
    public int BaseSize => _baseSize;

    /// <summary>The larger rasterisation under way, if any; a diagnostic for tests.</summary>
    public Task? Rasterising => _larger;

    /// <summary>Width and height of one line; the height is the size itself (ascent to descent).</summary>
    public Vector2 Measure(string text, float size)
    {
        AdoptLarger();
        var scale = size / _baseSize;
        var width = 0f;
        for (var i = 0; i < text.Length; i++)
        {
            width += GlyphAt(text, ref i).Advance;
        }

        return new Vector2(width * scale, size);
    }

    public void Draw(string text, Vector2 position, float size, Color color)
    {
        AdoptLarger();
        if (size > _baseSize * ImageData.SharpScale)
        {
            AskLarger(size);
        }

        var scale = size / _baseSize;
        var texture = TextureId();
        var penX = MathF.Round(position.X);
        var top = MathF.Round(position.Y);
        for (var i = 0; i < text.Length; i++)
        {
            var g = GlyphAt(text, ref i);
            if (g.Width > 0 && g.Height > 0)
            {
                var x0 = penX + (g.OffsetX * scale);
                var y0 = top + (g.OffsetY * scale);
                var x1 = x0 + (g.Width * scale);
                var y1 = y0 + (g.Height * scale);
                var uvMin = new Vector2(g.AtlasX, g.AtlasY) * _texel;
                var uvMax = new Vector2(g.AtlasX + g.Width, g.AtlasY + g.Height) * _texel;
                QuadBatch.Draw(texture, new(x0, y0), new(x1, y0), new(x1, y1), new(x0, y1), uvMin, uvMax, color);
            }

            penX += g.Advance * scale;
        }
    }

    public void Dispose()
    {
        if (_texture.Id != 0)
        {
            RL.UnloadTexture(_texture);
        }
    }

    private void Use(FontAtlas atlas)
    {
        _file = atlas.File;
        _glyphs = atlas.Glyphs;
        _baseSize = atlas.BaseSize;
        _texel = new Vector2(1f / atlas.Width, 1f / atlas.Height);
        _fallback = atlas.Glyphs.TryGetValue('?', out var q) ? q : default;
        _pending = atlas;
    }

    private void AskLarger(float size)
    {
        if (_larger != null)
        {
            return;
        }

        var baseSize = _baseSize * 2;
        while (baseSize < size)
        {
            baseSize *= 2;
        }

        var file = _file;
        _larger = Background.Run(() => FontAtlas.Load(file, baseSize));
    }

    private void AdoptLarger()
    {
        if (_larger is not { IsCompleted: true } done || _largerFailed)
        {
            return;
        }

        if (!done.IsCompletedSuccessfully)
        {
            // The text stays drawn from the atlas there is.
            _largerFailed = true;
            Log.Warning($"The font could not be rasterised larger: {done.Exception?.GetBaseException().Message}");
            return;
        }

        _larger = null;
        Use(done.Result);
    }

    private uint TextureId()
    {
        if (_pending is { } atlas)
        {
            if (_texture.Id != 0)
            {
                // Quads already batched this frame may still name the smaller atlas.
                Rlgl.DrawRenderBatchActive();
                RL.UnloadTexture(_texture);
            }

            _texture = MipChain.Upload(atlas.GrayAlpha, atlas.Width, atlas.Height, PixelFormat.UncompressedGrayAlpha);
            _pending = null;
        }

        return _texture.Id;
    }

    /// <summary>The glyph of the character at <paramref name="i"/>, stepping over the second half of a surrogate pair.</summary>
    private Glyph GlyphAt(string text, ref int i)
    {
        int codepoint = text[i];
        if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
        {
            codepoint = char.ConvertToUtf32(text[i], text[i + 1]);
            i++;
        }

        if (codepoint < ' ')
        {
            return default;
        }

        return _glyphs.TryGetValue(codepoint, out var glyph) ? glyph : _fallback;
    }
}
