using System.Numerics;
using Engine;

/// <summary>
/// The glow round the cards a hint names: a warm halo just under each card's face, moving and lifting with
/// the card. A mark goes once its card leaves seat One's hand or is chosen to pass, and all go when the turn
/// or the passing ends.
/// </summary>
public sealed class HintMarks : Component
{
    public static readonly Color Glow = new(1f, 0.84f, 0.3f, 1f);

    /// <summary>How much larger than the card's outline glow the halo is, so that it reaches well past the card's edges.</summary>
    private const float HaloScale = 1.12f;

    private readonly List<(Card Card, SpriteRenderer Halo)> _marks = [];
    private HeartsGameManager? _game;
    private (GameState State, int Round, int Player) _shownAt;

    /// <summary>The cards marked now.</summary>
    public IEnumerable<Card> Marked => _marks.Select(m => m.Card);

    public void Show(HeartsGameManager game, List<Card> cards)
    {
        Clear();
        _game = game;
        _shownAt = At(game);
        foreach (var card in cards)
        {
            var halo = new SceneObject("HintMark", card.Owner).AddComponent(new SpriteRenderer { Sprite = CardShadow.Glow, Color = Glow });
            halo.Transform.LocalScale = new Vector3(HaloScale, HaloScale, 1);
            _marks.Add((card, halo));
        }

        Follow();
    }

    public void Clear()
    {
        foreach (var (_, halo) in _marks)
        {
            SceneObject.Destroy(halo.Owner);
        }

        _marks.Clear();
    }

    protected override void Update()
    {
        if (_marks.Count == 0)
        {
            return;
        }

        if (_game is not { Owner.IsDestroyed: false } game || At(game) != _shownAt)
        {
            Clear();
            return;
        }

        for (var i = _marks.Count - 1; i >= 0; i--)
        {
            var (card, halo) = _marks[i];
            if (card.Data.Holder != (int)Holder.Player_1 || card.IsNonPlayable || (game.Round.GameState == GameState.Playing && !SeatOneTurn.IsWaiting(game)))
            {
                SceneObject.Destroy(halo.Owner);
                _marks.RemoveAt(i);
            }
        }

        Follow();
    }

    protected override void OnDestroy() => Clear();

    private static (GameState, int, int) At(HeartsGameManager game) => (game.Round.GameState, game.Round.CurrentGameCount, game.Round.CurrentPlayer);

    /// <summary>Each halo lies just under its card's face: above the card below it in the fan, under the card itself.</summary>
    private void Follow()
    {
        foreach (var (card, halo) in _marks)
        {
            halo.SortingLayer = card.Front.SortingLayer;
            halo.SortingOrder = card.Front.SortingOrder - 1;
        }
    }
}
