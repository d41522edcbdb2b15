using System.Numerics;
using Raylib_cs;

namespace Engine.Raylib;

/// <summary>
/// Draws the engine's frame with rlgl: viewport pixels are moved by the viewport's offset in its target, everything is
/// clipped to the viewport (and to pushed clips, intersected), and blending is premultiplied alpha.
/// Textures are uploaded on first use, no finer than the size they are drawn at, and uploaded again
/// finer when a later draw shows them larger; a painted picture's pixels are let go once uploaded. The
/// GPU copies go when the texture is collected, or with the renderer.
/// </summary>
public sealed class RaylibRenderer : IRenderer, IDisposable
{
    /// <summary>Frames between looks for collected textures.</summary>
    private const int SweepInterval = 600;

    private readonly FontFace _regular;
    private readonly FontFace _bold;
    private readonly List<(WeakReference<Texture> Texture, UploadedTexture Gpu)> _uploaded = [];
    private int _framesToSweep = SweepInterval;
    private readonly ReleasedPixels _released = new();
    private readonly List<Viewport> _clips = [];
    private Vector2 _origin;

    internal RaylibRenderer(FontAtlas regular, FontAtlas bold)
    {
        _regular = new FontFace(regular);
        _bold = new FontFace(bold);
    }

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>Number of textures on the GPU; a diagnostic for tests.</summary>
    public int UploadedTextureCount => _uploaded.Count;

    /// <summary>Starts drawing into the given rectangle of the current target (the window or a render texture).</summary>
    public void BeginFrame(Viewport viewport)
    {
        if (--_framesToSweep <= 0)
        {
            _framesToSweep = SweepInterval;
            ReleaseCollectedTextures();
        }

        if (_released.CollectDue())
        {
            ReleasedPixels.Collect();
        }

        _origin = new Vector2(viewport.X, viewport.Y);
        Width = viewport.Width;
        Height = viewport.Height;
        _clips.Clear();
        _clips.Add(viewport);
        ApplyClip();
        RL.BeginBlendMode(BlendMode.AlphaPremultiply);
    }

    public void EndFrame()
    {
        RL.EndBlendMode();
        RL.EndScissorMode();
        _clips.Clear();
    }

    /// <summary>Fills the current clip (the viewport at first) with the colour, replacing what is there.</summary>
    public void Clear(Color color)
    {
        Rlgl.DrawRenderBatchActive();
        RL.ClearBackground(ColorBytes.ToRaylib(color));
    }

    public void DrawTexture(Texture texture, Rect source, Vector2 topLeft, Vector2 topRight, Vector2 bottomRight, Vector2 bottomLeft, Color tint)
    {
        if (Invisible(tint))
        {
            // Nothing to blend, and nothing to upload: a screen fading in from nothing costs its first frame nothing.
            return;
        }

        var id = TextureId(texture, DrawnScale(source, topLeft, topRight, bottomLeft));
        var texel = new Vector2(1f / texture.Width, 1f / texture.Height);
        var uvMin = new Vector2(source.X, source.Y) * texel;
        var uvMax = new Vector2(source.XMax, source.YMax) * texel;
        QuadBatch.Draw(id, topLeft + _origin, topRight + _origin, bottomRight + _origin, bottomLeft + _origin, uvMin, uvMax, tint);
    }

    public void DrawQuad(Vector2 topLeft, Vector2 topRight, Vector2 bottomRight, Vector2 bottomLeft, Color color)
    {
        if (!Invisible(color))
        {
            QuadBatch.Draw(Rlgl.GetTextureIdDefault(), topLeft + _origin, topRight + _origin, bottomRight + _origin, bottomLeft + _origin, Vector2.Zero, Vector2.One, color);
        }
    }

    public void DrawText(string text, Vector2 position, float sizePixels, Color color, FontWeight weight)
    {
        if (!Invisible(color))
        {
            Face(weight).Draw(text, position + _origin, sizePixels, color);
        }
    }

    public Vector2 MeasureText(string text, float sizePixels, FontWeight weight) => Face(weight).Measure(text, sizePixels);

    public void PushClip(Rect rect)
    {
        var current = _clips[^1];
        var x0 = Math.Max(current.X, (int)MathF.Floor(rect.X + _origin.X));
        var y0 = Math.Max(current.Y, (int)MathF.Floor(rect.Y + _origin.Y));
        var x1 = Math.Min(current.X + current.Width, (int)MathF.Ceiling(rect.XMax + _origin.X));
        var y1 = Math.Min(current.Y + current.Height, (int)MathF.Ceiling(rect.YMax + _origin.Y));
        _clips.Add(new Viewport(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0)));
        ApplyClip();
    }

    /// <summary>Restores the clip before the matching push; the viewport's own clip is never popped.</summary>
    public void PopClip()
    {
        if (_clips.Count > 1)
        {
            _clips.RemoveAt(_clips.Count - 1);
            ApplyClip();
        }
    }

    /// <summary>Frees the GPU copies of textures nothing refers to any more.</summary>
    public void ReleaseCollectedTextures()
    {
        var kept = 0;
        for (var i = 0; i < _uploaded.Count; i++)
        {
            if (_uploaded[i].Texture.TryGetTarget(out _))
            {
                _uploaded[kept++] = _uploaded[i];
            }
            else
            {
                RL.UnloadTexture(_uploaded[i].Gpu.Gpu);
            }
        }

        _uploaded.RemoveRange(kept, _uploaded.Count - kept);
    }

    public void Dispose()
    {
        foreach (var (reference, gpu) in _uploaded)
        {
            RL.UnloadTexture(gpu.Gpu);
            if (reference.TryGetTarget(out var texture))
            {
                texture.BackendHandle = null;
            }
        }

        _uploaded.Clear();
        _regular.Dispose();
        _bold.Dispose();
    }

    /// <summary>Blending is premultiplied: a colour with no alpha adds nothing to what is there.</summary>
    private static bool Invisible(Color color) => color.A <= 0f;

    private FontFace Face(FontWeight weight) => weight == FontWeight.Bold ? _bold : _regular;

    private void ApplyClip()
    {
        var clip = _clips[^1];
        RL.BeginScissorMode(clip.X, clip.Y, clip.Width, clip.Height);
    }

    /// <summary>Screen pixels per texture pixel of a quad, along its longer-stretched side.</summary>
    private static float DrawnScale(Rect source, Vector2 topLeft, Vector2 topRight, Vector2 bottomLeft) =>
        Math.Max(
            source.Width > 0 ? Vector2.Distance(topLeft, topRight) / source.Width : 0f,
            source.Height > 0 ? Vector2.Distance(topLeft, bottomLeft) / source.Height : 0f);

    private uint TextureId(Texture texture, float scale)
    {
        if (texture.BackendHandle is UploadedTexture u && u.Owner == this)
        {
            if (!u.IsSharpAt(scale))
            {
                // Quads already batched this frame may still name the coarse copy.
                Rlgl.DrawRenderBatchActive();
                RL.UnloadTexture(u.Gpu);
                u.Replace(Upload(texture, texture.Image.LevelFor(scale)));
            }

            return u.Gpu.Id;
        }

        var uploaded = new UploadedTexture(this, Upload(texture, texture.Image.LevelFor(scale)));
        texture.BackendHandle = uploaded;
        _uploaded.Add((new WeakReference<Texture>(texture), uploaded));
        return uploaded.Gpu.Id;
    }

    private (Texture2D Gpu, int Level) Upload(Texture texture, int level)
    {
        var gpu = TextureUpload.Upload(texture.Image, level, out var workBytes);
        // The GPU copy is all that is drawn from; a painted picture paints itself again if it is ever needed.
        _released.Add(texture.Image.ReleasePixels() + workBytes);
        return gpu;
    }
}
