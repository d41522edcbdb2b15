using System.Numerics;

namespace Engine;

/// <summary>Tweens of UI values, called as <c>Tween.AnchoredPosition(...)</c> and <c>Tween.Alpha(...)</c>.</summary>
public static class UiTween
{
    private const string AnchoredPositionProperty = "anchoredPosition";
    private const string AlphaProperty = "alpha";

    extension(Tween)
    {
        /// <summary>Moves a UI object's anchored position from where it is when the tween starts.</summary>
        public static Tween AnchoredPosition(RectTransform rt, Vector2 to, float duration) =>
            Tween.To(
                rt,
                () => new Vector3(rt.AnchoredPosition, 0),
                v => rt.AnchoredPosition = new Vector2(v.X, v.Y),
                new Vector3(to, 0),
                duration,
                AnchoredPositionProperty);

        /// <summary>Fades a canvas group, and so everything below it.</summary>
        public static Tween Alpha(CanvasGroup group, float to, float duration) =>
            Tween.To(group, () => group.Alpha, a => group.Alpha = a, to, duration, AlphaProperty);

        /// <summary>Fades an image's or a text's colour.</summary>
        public static Tween Alpha(Graphic graphic, float to, float duration) =>
            Tween.To(graphic, () => graphic.Alpha, a => graphic.Alpha = a, to, duration, AlphaProperty);
    }
}
