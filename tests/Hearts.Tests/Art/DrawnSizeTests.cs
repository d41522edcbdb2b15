using System.Numerics;
using Engine;
using Hearts.Tests.GameFlow;

namespace Hearts.Tests.Art;

/// <summary>
/// The table's pictures are painted at least as large as a large screen shows them, so that none is drawn
/// magnified: landscape up to 4K and 5K wide, portrait up to 1440x2560. A portrait 4K screen (2160x3840) shows
/// the hand's cards at 1.2 times their 400 x 560 picture.
/// </summary>
public sealed class DrawnSizeTests
{
    [Theory]
    [InlineData(3840, 2160)]
    [InlineData(5120, 2160)]
    [InlineData(2560, 1440)]
    [InlineData(1440, 2560)]
    public void Cards_avatars_and_insignia_are_never_drawn_larger_than_their_pictures(int width, int height)
    {
        using var session = new TableSession(CardPassingTypeId.Off);
        session.Host.Resize(width, height);
        session.Host.RunUntil(() => session.Game.Round.GameState == GameState.Playing && session.IsUsersTurn(), TableSession.FrameCap);

        var recorder = new DrawnSizes(width, height);
        SceneRenderer.Draw(recorder);

        var families = new[] { "spade_", "heart_", "club_", "diamond_", "card_bg_", "avatar_", "icon_rank_" };
        var drawn = recorder.Largest.Where(d => families.Any(f => d.Key.StartsWith(f, StringComparison.Ordinal))).ToList();
        Assert.Contains(drawn, d => d.Key.StartsWith("card_bg_", StringComparison.Ordinal));
        Assert.Contains(drawn, d => d.Key.StartsWith("avatar_", StringComparison.Ordinal));
        Assert.True(drawn.Count(d => d.Key.Contains('_') && !d.Key.StartsWith("card_bg_", StringComparison.Ordinal) && !d.Key.StartsWith("avatar_", StringComparison.Ordinal) && !d.Key.StartsWith("icon_rank_", StringComparison.Ordinal)) >= 10, "Too few card faces were drawn to judge.");
        Assert.All(drawn, d => Assert.True(d.Value <= ImageData.SharpScale, $"{d.Key} is drawn at {d.Value:0.00} of its picture's size at {width}x{height}."));
    }

    /// <summary>Records, per picture, the largest screen pixels per picture pixel it is drawn at.</summary>
    private sealed class DrawnSizes(int width, int height) : IRenderer
    {
        public Dictionary<string, float> Largest { get; } = [];

        public int Width => width;

        public int Height => height;

        public void Clear(Color color)
        {
        }

        public void DrawTexture(Texture texture, Rect source, Vector2 topLeft, Vector2 topRight, Vector2 bottomRight, Vector2 bottomLeft, Color tint)
        {
            var scale = Math.Max(Vector2.Distance(topLeft, topRight) / source.Width, Vector2.Distance(topLeft, bottomLeft) / source.Height);
            var name = Path.GetFileName(texture.Path);
            Largest[name] = Math.Max(scale, Largest.GetValueOrDefault(name));
        }

        public void DrawQuad(Vector2 topLeft, Vector2 topRight, Vector2 bottomRight, Vector2 bottomLeft, Color color)
        {
        }

        public void DrawText(string text, Vector2 position, float sizePixels, Color color, FontWeight weight)
        {
        }

        public Vector2 MeasureText(string text, float sizePixels, FontWeight weight) => new(text.Length * sizePixels * 0.5f, sizePixels);

        public void PushClip(Rect rect)
        {
        }

        public void PopClip()
        {
        }
    }
}
