/*
 * Checks the card pictures and the collect sound on a table dressed with the real theme and sound
 * managers. The sandbox prepares the application and its data folder, the constructor adds the
 * managers and builds the table, and CreateCard then makes cards the way play does, with the
 * user's theme. Much of this state is shared by the whole process, so Dispose has to put it back.
 */
using Engine;

namespace Hearts.Tests.Table;

/// <summary>
/// The table as the game builds it: the shipped data loaded into a temporary player folder, the drawn
/// art and sounds, the theme manager and the sound manager.
/// </summary>
public sealed class DressedTableTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the application is already set up
    /// when the data is loaded and the host is created.
    /// </summary>
    private readonly GameSandbox _sandbox = new(11);
    private readonly HeadlessHost _host;
    private readonly CardTable _table;

    public DressedTableTests()
    {
        // Data is loaded before the theme manager's Init, and both managers exist before the table
        // is built and cards ask for their pictures. Keep this order when adding a manager.
        GameSandbox.LoadData();
        _host = new HeadlessHost();
        var managers = new SceneObject("Managers");
        managers.AddComponent<ThemeManager>().Init();
        managers.AddComponent<SoundManager>();
        _table = TableBuilder.Build();
        _host.Step();
    }

    [Fact]
    public void A_new_card_wears_its_face_and_the_chosen_themes_back()
    {
        var card = CreateCard(CardType.Heart, CardId.Q, _table.CardHolders.Deck);

        Assert.Same(ThemeManager.Instance.GetCardSprite("heart_12"), card.Front.Sprite);
        Assert.Same(ThemeManager.Instance.GetBoardSprite(ThemeBoardSprite.CardBg), card.Back.Sprite);
        // The comparisons above would also pass if both sides were null, so missing art is ruled
        // out here.
        Assert.NotNull(card.Front.Sprite);
        Assert.NotNull(card.Back.Sprite);
        Assert.Equal(Card.Size.X, card.Front.Sprite!.Size.X * card.Front.Transform.LocalScale.X, 3);
    }

    [Theory]
    [InlineData(PlayerId.One, CardType.Heart, CardId.Two, true)]
    [InlineData(PlayerId.One, CardType.Spade, CardId.Q, true)]
    [InlineData(PlayerId.One, CardType.Spade, CardId.K, false)]
    [InlineData(PlayerId.Three, CardType.Heart, CardId.Two, false)]
    public void The_collect_sound_plays_after_the_pause_only_when_the_user_takes_penalty_cards(
        PlayerId taker, CardType type, CardId id, bool heard)
    {
        var center = _table.CardHolders.Center;
        // Two clubs carry no penalty, so the third card alone decides whether the trick should be
        // heard.
        CreateCard(CardType.Club, CardId.Five, center);
        CreateCard(CardType.Club, CardId.Nine, center);
        CreateCard(type, id, center);
        // Sounds made before the sweep are counted and skipped later, so that they cannot be taken
        // for the collect sound.
        var before = _host.Sounds.Count;
        var sweepStart = Runtime.Current.Time.Now;

        var animations = _table.CardAnimations;
        animations.PlayCollectAnimation(animations.CreateCollectAnimationData(center, (int)taker, ScoreIncreseType.COLLECT, null));
        _host.RunFor(0.5f);

        var played = _host.Sounds.Skip(before).ToList();
        Assert.Equal(heard ? ["CollectOpponent"] : [], played.Select(s => s.Clip));
        // The sound may not come before the 0.15 s pause is over, with a tiny allowance for
        // rounding. In the silent cases the list is empty and this passes by itself.
        Assert.All(played, s => Assert.True(s.Time >= sweepStart + 0.15 - 1e-6, $"played at {s.Time - sweepStart:0.000} s"));
    }

    private Card CreateCard(CardType type, CardId id, CardHolder holder)
    {
        // An ace has rank number 1 but strength 14, so it sorts and compares above the king (13).
        // The other ranks use their number as strength.
        var data = new CardData { Type = (int)type, Id = (int)id, Value = id == CardId.A ? 14 : (int)id, Holder = (int)holder.Holder };
        var card = _table.CardManager.CreateCard(data, holder.Transform, ThemeManager.Instance.UserThemeData?.ThemeData);
        holder.AddCard(card);
        return card;
    }

    public void Dispose()
    {
        _sandbox.Dispose();
        // The sandbox's Dispose resets the application, resources and games service. The sorting
        // layers are process-wide as well, so they are defined again here for the tests that
        // follow.
        SortingLayers.Define();
        GC.SuppressFinalize(this);
    }
}
