using System.Numerics;
using Engine;

/// <summary>
/// Shows who takes a finished trick while it holds in the middle: the taking card lifts above the others
/// with a gold glow round it, and the taker's panel flashes until the sweep has reached it.
/// </summary>
public sealed class TrickTakerMark
{
    private const float Lift = 0.35f;
    private const float LiftSeconds = 0.08f;
    private const float GlowScale = 1.14f;

    // The trick's cards keep the order they flew in with: the taking card goes above that.
    private const int LiftedSortingOrder = GameManager.FLYING_CARD_SORTING_ORDER + 2;
    private static readonly Color GlowColor = UiTheme.Gold;
    private static readonly Color FlashColor = UiTheme.GoldLight;

    private readonly Dictionary<BoardView, Image> _flashes = [];
    private SceneObject? _glow;

    /// <summary>Marks <paramref name="card"/> and flashes <paramref name="panel"/> for <paramref name="seconds"/>.</summary>
    public void Show(Card card, BoardView? panel, float seconds)
    {
        Clear();
        card.SetFaceSortingOrder(LiftedSortingOrder);
        Tween.MoveLocal(card.Transform, card.Transform.LocalPosition + new Vector3(0, Lift, 0), Math.Min(LiftSeconds, seconds / 2));
        _glow = new SceneObject("TakerGlow", card.Owner);
        _glow.Transform.LocalScale = new Vector3(GlowScale, GlowScale, 1);
        _glow.AddComponent(new SpriteRenderer
        {
            Sprite = CardShadow.Glow,
            Color = GlowColor,
            SortingLayer = card.Front.SortingLayer,
            SortingOrder = LiftedSortingOrder - 1,
        });
        if (panel != null)
        {
            Flash(FlashOf(panel), seconds);
        }
    }

    /// <summary>Takes the glow off the swept card, so that the card goes back to the deck as it came.</summary>
    public void Clear()
    {
        if (_glow != null)
        {
            SceneObject.Destroy(_glow);
            _glow = null;
        }
    }

    /// <summary>Up to full strength and back, twice, over the time given.</summary>
    private static void Flash(Image flash, float seconds) =>
        Tween.Float(flash, 0, 1, seconds, t => flash.Color = FlashColor.WithAlpha(0.6f * MathF.Abs(MathF.Sin(t * MathF.PI * 2))), "flash").SetEase(Ease.Linear);

    private Image FlashOf(BoardView panel)
    {
        if (!_flashes.TryGetValue(panel, out var flash))
        {
            flash = UiKit.PanelOn(UiKit.Node(panel, "TakerFlash").Stretch(-6, -6, -6, -6), FlashColor.WithAlpha(0));
            flash.RaycastTarget = false;
            _flashes[panel] = flash;
        }

        return flash;
    }
}
