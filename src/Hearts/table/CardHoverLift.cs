using System.Numerics;
using Engine;

/// <summary>
/// Lifts a card of the user's hand a little while the pointer rests on it, when the game allows play
/// and the card may be played. Only the pictures move, so the layout and the touch area stay put.
/// The card hands it the pointer's comings and goings; it is switched on only while the pointer rests on
/// the card or the card is lifted, since otherwise its Update has nothing to do.
/// </summary>
public sealed class CardHoverLift : Component
{
    /// <summary>How far the pictures rise, in world units along the card's own up direction.</summary>
    public const float LiftHeight = 0.3f;

    private const float LiftSeconds = 0.08f;

    private Card? _card;
    private bool _hovered;

    public bool IsLifted { get; private set; }

    protected override void Awake()
    {
        _card = Owner.GetComponent<Card>();
        Enabled = false;
    }

    public void OnPointerEnter(PointerEventData e)
    {
        _hovered = true;
        Enabled = true;
    }

    public void OnPointerExit(PointerEventData e) => _hovered = false;

    /// <summary>Forgets the pointer and the lift (the pictures are put back by the card).</summary>
    public void Settle()
    {
        _hovered = false;
        IsLifted = false;
        Enabled = false;
    }

    protected override void Update()
    {
        var lift = _hovered && CanLift();
        if (lift != IsLifted)
        {
            IsLifted = lift;
            var y = lift ? LiftHeight : 0f;
            // The shadow stays on the table, so the lifted card seems to rise off it.
            foreach (var part in (ReadOnlySpan<SpriteRenderer>)[_card!.Front, _card.Back, _card.NonPlayable])
            {
                Tween.MoveLocal(part.Transform, new Vector3(0, y, 0), LiftSeconds);
            }
        }

        if (!_hovered && !IsLifted)
        {
            Enabled = false;
        }
    }

    private bool CanLift()
    {
        if (_card?.Data is not { } data || _card.IsNonPlayable || data.Holder != (int)Holder.Player_1)
        {
            return false;
        }

        var hand = CardHolders.Instance?.Player_1;
        return hand is { AllowHoverLift: true } && hand.Cards.Contains(_card);
    }
}
