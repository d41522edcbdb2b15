/*
 * Drives the running game through synthetic pointer and key events, as nested iterators that a
 * frame loop advances: yielding null gives up one frame, and yielding another iterator runs that
 * one to its end first. Run is the root and calls Menu and Game once for Turkish and once for
 * English; Game in turn runs FirstTrick, RoundEnd and GameEnd in that order. Those steps are built
 * from small helpers that wait for a condition, click, press a key or take a shot. A wait that
 * outlasts its frame limit, or a control that is missing or covered, throws TourException and ends
 * the walk. Autoplay and the script share one pointer, so a press begun by autoplay is released
 * before the script clicks.
 */
using System.Collections;
using Engine;
using Engine.Raylib;
using Hearts.Services;
using Hearts.Simulation;
using kestrel.ui.popup;

namespace ScreenshotTour;

/// <summary>
/// The route through the game, once per language: the start menu and its popups, the service screens,
/// then a game with passing to the left and a game end of 50 points, played by the computer rules for
/// seat One, with a shot at each moment worth looking at. Each step yields frames to the window loop.
/// </summary>
internal sealed class Tour(string output, RaylibHost window)
{
    private readonly SeatOneAutoplay _autoplay = new();
    /// <summary>
    /// Goes into the screenshot names and has no effect on the game, whose language is switched by
    /// the click in Run.
    /// </summary>
    private string _language = "tr";
    /// <summary>
    /// First card seen moving to the trick since FirstTrick last cleared it; null until then.
    /// </summary>
    private Card? _flying;
    /// <summary>
    /// Where autoplay holds the pointer down, or null when it is up. It carries a press over to the
    /// release one frame later.
    /// </summary>
    private System.Numerics.Vector2? _pressed;

    /// <summary>
    /// Captures finish on their own, so their tasks are gathered here. Written combines those added
    /// up to the moment it is read, and so has to be read after the walk has ended.
    /// </summary>
    private readonly List<Task> _written = [];

    /// <summary>
    /// Runs on across both languages, so the numbers in the names follow the order of the whole
    /// walk.
    /// </summary>
    public int Count { get; private set; }

    /// <summary>Every screenshot asked for, written once these end.</summary>
    public Task Written => Task.WhenAll(_written);

    public IEnumerator Run()
    {
        // Subscribed before the first wait, so that scene loads during the walk reach the
        // autoplay; Menu later waits for its Game to be set.
        Runtime.Current.Scenes.Loaded += _autoplay.OnSceneLoaded;
        yield return Until("the splash", () => Runtime.Current.Scenes.ActiveScene == nameof(SceneNames.Init) && Runtime.Current.Time.Now > 0.6);
        yield return Shot("splash");
        yield return Menu(firstVisit: true);
        yield return Game();
        yield return Click("BtnChangeLanguage");
        yield return Pause(0.5f);
        // Changed after the click and before the next shot, so that the second walk's names carry
        // "en".
        _language = "en";
        yield return Menu(firstVisit: false);
        yield return Game();
    }

    /// <summary>
    /// Starts by waiting for the start scene and ends with the table loaded and the autoplay's Game
    /// set, which is what Game relies on.
    /// </summary>
    private IEnumerator Menu(bool firstVisit)
    {
        yield return Until("the start menu", () => Runtime.Current.Scenes.ActiveScene == nameof(SceneNames.Start) && !Runtime.Current.Scenes.IsLoadPending);
        yield return Pause(1.2f);
        // Asked again after each answer, because closing one question can bring up the next; the
        // loop ends when no settled popup is left 0.5 s after a click.
        while (SeatOneAutoplay.SettledPopup() is { } question)
        {
            // A question of the menu (signing in, rating): seen, then answered "no".
            yield return Shot("menu-" + question.RegisterData?.Name);
            yield return Click(question is ConfirmPopup confirm ? confirm.BtnCancel!.Owner : question.DefaultButton!.Owner);
            yield return Pause(0.5f);
        }

        yield return Shot("start-menu");

        yield return Click("BtnSettings");
        yield return Popup(nameof(PopupName.SettingsPopup), "settings");
        // Passing and game length are clicked through on the first visit alone; the second walk
        // leaves them untouched.
        if (firstVisit)
        {
            // The passing button goes round off, left and right.
            var settings = Find<SettingsView>();
            while (!settings.BtnCardPassingTypeLeft!.Owner.ActiveInHierarchy)
            {
                // Whichever of the two other buttons is showing gets the click. From off one click
                // reaches left; from right it takes two, by way of off.
                yield return Click(new[] { settings.BtnCardPassingTypeOff!, settings.BtnCardPassingTypeRight! }.First(b => b.Owner.ActiveInHierarchy).Owner);
            }

            // The button steps through the game lengths, so it is clicked until the label itself
            // reads 50.
            while (settings.TxtGameCount!.Value != "50")
            {
                yield return Click("BtnGameCount");
            }

            yield return Shot("settings-left-50");
        }

        yield return Click("BtnHasDiamonJackInfo");
        yield return Popup(nameof(PopupName.InfoPopup), "info-popup");
        yield return Click(TopPopup().DefaultButton!.Owner);
        // A null shot just waits: the settings popup must be on top again before its close button
        // is looked up.
        yield return Popup(nameof(PopupName.SettingsPopup), null);
        yield return Click(PopupButton("BtnClose"));
        yield return NoPopup();

        yield return Click("BtnStore");
        yield return Popup(nameof(PopupName.ShopPopup), "shop");
        yield return ScrollToEnd(TopPopup().Owner, "shop-end");
        yield return Click(PopupButton("BtnClose"));
        yield return NoPopup();

        yield return Click(Find<ScoreBoardView>().BtnRank!.Owner);
        yield return Popup(nameof(PopupName.RankListPopup), "rank-list");
        yield return ScrollToEnd(TopPopup().Owner, "rank-list-end");
        yield return Click(PopupButton("BtnClose"));
        yield return NoPopup();

        yield return Click("BtnStatistics");
        yield return Popup(nameof(PopupName.StatisticsPopup), "statistics");
        yield return Click(PopupButton("BtnCancel"));
        yield return Popup(nameof(PopupName.ConfirmPopup), "statistics-reset");
        // The confirmation lies over the statistics popup and both have a BtnCancel. PopupButton
        // searches the top popup, so this click declines the reset.
        yield return Click(PopupButton("BtnCancel"));
        yield return Popup(nameof(PopupName.StatisticsPopup), null);
        yield return Click(PopupButton("BtnClose"));
        yield return NoPopup();

        foreach (var (button, name) in new[] { ("BtnLeaderBoard", "leaderboard"), ("BtnAchievements", "achievements") })
        {
            yield return Click(button);
            yield return Until(name, () => PlatformOverlay.AnyOpen);
            yield return Pause(0.4f);
            yield return Shot(name);
            yield return ScrollToEnd(Runtime.Current.FindComponents<PlatformOverlay>().Last().Owner, name + "-end");
            yield return Key(Engine.Key.Escape);
            yield return Until(name + " closed", () => !PlatformOverlay.AnyOpen);
        }

        yield return Key(Engine.Key.Escape);
        yield return Popup(nameof(PopupName.ConfirmPopup), "confirm-exit");
        yield return Click(PopupButton("BtnCancel"));
        yield return NoPopup();

        yield return Click("BtnStartGame");
        // The scene can be active before the autoplay has its game, and Game reads that without a
        // null check, so both are awaited.
        yield return Until("the table", () => Runtime.Current.Scenes.ActiveScene == nameof(SceneNames.Game) && _autoplay.Game != null);
    }

    /// <summary>
    /// Plays one whole game. The order matters: the passing popups come first, the side trips to
    /// popups happen before the first card is played, and FirstTrick expects an untouched trick.
    /// </summary>
    private IEnumerator Game()
    {
        var game = _autoplay.Game!;
        yield return Popup(nameof(PopupName.PassingCardsPopup), "passing-empty");
        var passing = TopPopup();
        // No answer list is given, so autoplay picks cards but leaves the popup's button alone.
        // The chosen cards can then be photographed before the script confirms them.
        yield return Play("three cards to pass", () => passing.DefaultButton is { Interactable: true });
        yield return Pause(0.4f);
        yield return Shot("passing-chosen");
        yield return Click(passing.DefaultButton!.Owner);
        yield return Popup(nameof(PopupName.ReceivedCardsPopup), "passing-received");
        yield return Click(TopPopup().DefaultButton!.Owner);
        yield return NoPopup();
        yield return Pause(0.6f);
        yield return Shot("table-dealt");

        yield return Key(Engine.Key.Escape);
        yield return Popup(nameof(PopupName.ConfirmPopup), "confirm-home");
        yield return Click(PopupButton("BtnCancel"));
        yield return NoPopup();

        var avatar = Runtime.Current.FindComponents<BoardViewInfoAvatarView>().First(v => v.BtnAvatar != null).BtnAvatar!.Owner;
        // Tested beforehand because Click throws on a covered target, and a covered avatar should
        // not stop the tour.
        HeadlessHost.AimAt(avatar, out var reachable);
        if (reachable)
        {
            yield return Click(avatar);
            yield return Popup(nameof(PopupName.AvatarSelectPopup), "avatar-select");
            yield return Click(PopupButton("BtnClose"));
            yield return NoPopup();
        }
        else
        {
            Console.WriteLine("The user's avatar button is covered; the avatar choice is not shown.");
        }

        yield return Click(Find<SettingsPanelView>().BtnSettings!.Owner);
        yield return Popup(nameof(PopupName.SettingsPopup), "settings-table");
        yield return Click(PopupButton("BtnClose"));
        yield return NoPopup();

        yield return FirstTrick(game);
        yield return RoundEnd();
        yield return GameEnd(game);
    }

    /// <summary>A card on its way to the trick, the full trick, and the trick swept to its taker.</summary>
    private IEnumerator FirstTrick(HeartsGameManager game)
    {
        var centre = game.CardHolders.Center;
        game.CardAnimationManager.OnPlayMoveStart += OnMoveStart;
        // Cleared because the second game would otherwise find the first game's card here and
        // count the wait as over at once.
        _flying = null;
        yield return Play("a card flying to the trick", () => _flying != null);
        yield return Pause(0.12f);
        yield return Shot("card-flying");
        game.CardAnimationManager.OnPlayMoveStart -= OnMoveStart;

        // The trick is swept 0.15 s after its last card lands: slow time lets both be seen.
        yield return Play("a trick of three cards", () => centre.Cards.Count == 3);
        // Slowed while the fourth card is still to come, so that the frame with four cards at rest
        // is not missed before the sweep.
        Runtime.Current.Time.TimeScale = 0.2f;
        yield return Play("a full trick", () => centre.Cards.Count == 4 && game.CardAnimationManager.onMovingCardCount == 0);
        yield return Shot("trick");
        Runtime.Current.Time.TimeScale = 0.05f;
        // Just over the 0.15 s that the sweep waits for.
        yield return Pause(0.17f);
        yield return Shot("sweep");
        // The time scale is global and outlives this method, so it is put back before play goes
        // on.
        Runtime.Current.Time.TimeScale = 1;

        // The last trick is shown beside the second trick in play, which it must leave in sight.
        yield return Play("the second trick under way", () => FollowControls.Instance?.LastTrickAvailable == true && centre.Cards.Count == 2);
        Runtime.Current.Time.TimeScale = 0.05f;
        yield return Click("BtnLastTrick");
        yield return Pause(0.02f);
        yield return Shot("last-trick");
        yield return Click("BtnLastTrick");
        Runtime.Current.Time.TimeScale = 1;

        void OnMoveStart(Card card, CardMoveAnimationData data)
        {
            if (data.TargetHolder == centre)
            {
                // Keeps the first card and ignores later ones.
                _flying ??= card;
            }
        }
    }

    /// <summary>
    /// Plays out the round at four times the speed. The round's popup is not in an answer list, so
    /// autoplay leaves it open for the shots.
    /// </summary>
    private IEnumerator RoundEnd()
    {
        Runtime.Current.Time.TimeScale = 4;
        yield return Play("the round's end", () => SeatOneAutoplay.SettledPopup()?.RegisterData?.Name == nameof(PopupName.GameRoundEndPopup), frames: 20000);
        Runtime.Current.Time.TimeScale = 1;

        // After the first round an interstitial follows the round's popup at once; the popup waits under it.
        yield return Until("the interstitial", () => PlatformOverlay.AnyOpen, frames: 120, required: false);
        if (PlatformOverlay.AnyOpen)
        {
            yield return Pause(0.4f);
            yield return Shot("interstitial");
            yield return Key(Engine.Key.Escape);
            yield return Until("the interstitial closed", () => !PlatformOverlay.AnyOpen);
        }

        yield return Pause(0.3f);
        yield return Shot("round-end");
        yield return Click(PopupButton("BtnScoreSheet"));
        yield return Popup(nameof(PopupName.ScoreSheetPopup), "score-sheet");
        yield return Click(TopPopup().DefaultButton!.Owner);
        yield return Popup(nameof(PopupName.GameRoundEndPopup), null);

        // Held in a variable so that the wait below watches this very popup, whatever comes to the
        // top after it closes.
        var roundEnd = TopPopup();
        yield return Click(roundEnd.DefaultButton!.Owner);
        yield return Until("the round's end closed", () => !roundEnd.Visible);
    }

    /// <summary>The won or the lost popup as the game ends, the other one shown over it, and the rank unlock.</summary>
    private IEnumerator GameEnd(HeartsGameManager game)
    {
        Runtime.Current.Time.TimeScale = 6;
        // The rank unlock counts as an end too, as it can lie over the result popup.
        bool Ended() => SeatOneAutoplay.SettledPopup()?.RegisterData?.Name is nameof(PopupName.GameWonPopup) or nameof(PopupName.GameLostPopup) or nameof(PopupName.RankUnlockPopup);
        // Further rounds bring up these three popups again, and autoplay answers them so that the
        // game runs on to its end.
        yield return Play("the game's end", Ended, frames: 60000, answer: [nameof(PopupName.GameRoundEndPopup), nameof(PopupName.PassingCardsPopup), nameof(PopupName.ReceivedCardsPopup)]);
        Runtime.Current.Time.TimeScale = 1;
        yield return Pause(0.8f);
        if (PlatformOverlay.AnyOpen)
        {
            yield return Key(Engine.Key.Escape);
            yield return Pause(0.3f);
        }

        // A rank unlocked by the game itself is shot and dismissed first, so that the popup on top
        // below is the result.
        if (TopPopup().RegisterData?.Name == nameof(PopupName.RankUnlockPopup))
        {
            yield return Shot("rank-unlock");
            yield return Click(TopPopup().DefaultButton!.Owner);
            yield return Pause(0.5f);
        }

        var result = TopPopup();
        var won = result.RegisterData?.Name == nameof(PopupName.GameWonPopup);
        yield return Shot(won ? "game-won" : "game-lost");
        // The callbacks do nothing, so this extra popup cannot act on the game; it is there to be
        // photographed.
        var other = PopupManager.Instance.Show(won ? PopupName.GameLostPopup : PopupName.GameWonPopup, game.CreateGameEndPopupData(_ => { }, _ => { }, _ => { }));
        yield return Popup(other.RegisterData!.Name, won ? "game-lost" : "game-won");
        // The rank popup must lie over the won popup in both cases. After a win the extra lost
        // popup is hidden first; after a loss the extra one is the won popup, so it stays until
        // the rank popup is gone.
        if (won)
        {
            // The rank unlock is seen over the won popup.
            PopupManager.Instance.Hide(other);
            yield return Popup(nameof(PopupName.GameWonPopup), null);
        }

        var rank = PopupManager.Instance.Show(PopupName.RankUnlockPopup, game.CreateRankUnlockPopupData(LongestRankTitle(), _ => { }));
        yield return Popup(nameof(PopupName.RankUnlockPopup), "rank-unlock-over-won");
        PopupManager.Instance.Hide(rank);
        yield return Pause(0.4f);
        if (!won)
        {
            PopupManager.Instance.Hide(other);
            yield return Pause(0.4f);
        }

        // Both extra popups are hidden by now, so this presses the button of the real result, with
        // its real callbacks.
        yield return Click(PopupButton("BtnCancel"));
    }

    /// <summary>
    /// Plays seat One by the computer rules until <paramref name="done"/>: it presses cards, closes
    /// advertisements, and answers only the popups named in <paramref name="answer"/>, so the others stay to be seen.
    /// </summary>
    private IEnumerator Play(string what, Func<bool> done, int frames = 3000, string[]? answer = null)
    {
        // Autoplay acts before the condition is tested, so a press can be made in the very frame
        // that ends the wait.
        yield return Until(what, () =>
        {
            PressForSeatOne(answer);
            return done();
        }, frames);
        // Releases a press left over from that last frame; otherwise the script's next click would
        // begin with the pointer already down.
        if (_pressed is { } point)
        {
            InputEvents.Enqueue(new InputEvent(InputEventKind.PointerUp, point));
            _pressed = null;
            yield return null;
        }
    }

    /// <summary>The rank whose title is longest in the current language, to see that it fits.</summary>
    private static AchievementData LongestRankTitle() =>
        DataManagers.Instance.AchievementDataManager.DataCollection.DataList.MaxBy(a => TranslationManager.Instance.GetText(a.Name ?? string.Empty).Length)!;

    /// <summary>
    /// Called once a frame by Play. A press and its release fall in successive calls, so autoplay
    /// makes at most one press every two frames.
    /// </summary>
    private void PressForSeatOne(string[]? answer)
    {
        if (_pressed is { } point)
        {
            InputEvents.Enqueue(new InputEvent(InputEventKind.PointerUp, point));
            _pressed = null;
            return;
        }

        var target = _autoplay.NextPress();
        var answering = PlatformOverlay.AnyOpen || (answer != null && answer.Contains(SeatOneAutoplay.SettledPopup()?.RegisterData?.Name));
        // Cards are pressed freely, other targets only while an overlay is open or a popup named
        // in the answer list is settled. With a null list, a target button on the received cards
        // popup is passed over.
        if (target == null || (target.GetComponent<Card>() == null && !answering))
        {
            return;
        }

        var aim = HeadlessHost.AimAt(target, out var reached);
        // A target that is covered, for instance by a moving card, is tried again on the next
        // call.
        if (reached)
        {
            InputEvents.Enqueue(new InputEvent(InputEventKind.PointerMove, aim));
            InputEvents.Enqueue(new InputEvent(InputEventKind.PointerDown, aim));
            _pressed = aim;
        }
    }

    private IEnumerator Shot(string name)
    {
        // The count is raised before use, so the first name is 01-tr-splash.png.
        var path = Path.Combine(output, $"{++Count:D2}-{_language}-{name}.png");
        _written.Add(window.CaptureScreenshot(path));
        Console.WriteLine(path);
        // Gives the window a frame before the script changes what is on screen.
        yield return null;
    }

    /// <summary>
    /// Waits until the named popup is the settled one, then 0.3 s more, and shoots it unless the
    /// shot is null.
    /// </summary>
    private IEnumerator Popup(string name, string? shot)
    {
        yield return Until(name, () => SeatOneAutoplay.SettledPopup()?.RegisterData?.Name == name);
        yield return Pause(0.3f);
        if (shot != null)
        {
            yield return Shot(shot);
        }
    }

    /// <summary>Turns the wheel over the list under <paramref name="root"/> until its end shows, then shoots it.</summary>
    private IEnumerator ScrollToEnd(SceneObject root, string shot)
    {
        var list = root.GetComponentsInChildren<ScrollRect>(false).FirstOrDefault();
        if (list == null)
        {
            // Without a list there is no shot and no number is used up.
            yield break;
        }

        var aim = HeadlessHost.AimAt(list.Owner, out _);
        // A fixed 40 turns of -3, one per frame and 120 in all; the list's position is not read,
        // so a much longer list needs more turns.
        for (var i = 0; i < 40; i++)
        {
            InputEvents.Enqueue(new InputEvent(InputEventKind.PointerMove, aim));
            InputEvents.Enqueue(new InputEvent(InputEventKind.Wheel, aim, Wheel: -3));
            yield return null;
        }

        yield return Pause(1f);
        yield return Shot(shot);
    }

    private static IEnumerator NoPopup()
    {
        yield return Until("no popup", () => PopupManager.Instance.GetOpenCount() == 0);
    }

    private static IEnumerator Pause(float seconds)
    {
        var end = Runtime.Current.Time.Now + seconds;
        while (Runtime.Current.Time.Now < end)
        {
            yield return null;
        }
    }

    /// <summary>
    /// Tests the condition before giving up a frame, so one that already holds costs none. A limit
    /// of 120 allows 120 frames and 121 tests. The limit counts frames, not seconds, which is why
    /// the long waits of sped-up play pass larger numbers.
    /// </summary>
    private static IEnumerator Until(string what, Func<bool> condition, int frames = 3000, bool required = true)
    {
        for (var i = 0; !condition(); i++)
        {
            if (i >= frames)
            {
                if (!required)
                {
                    Console.WriteLine($"No {what} within {frames} frames.");
                    yield break;
                }

                throw new TourException($"waited {frames} frames for {what}.");
            }

            yield return null;
        }
    }

    /// <summary>
    /// Not an iterator itself, so the button is looked up when the call is made, after the step
    /// before it has finished. It searches the whole screen; for a name that several open popups
    /// share, use PopupButton.
    /// </summary>
    private static IEnumerator Click(string buttonName) => Click(
        Runtime.Current.FindComponents<Button>().FirstOrDefault(b => b.Owner.Name == buttonName && b.Owner.ActiveInHierarchy)?.Owner
        ?? throw new TourException($"no button '{buttonName}' is on screen."));

    private static IEnumerator Click(SceneObject target)
    {
        var aim = HeadlessHost.AimAt(target, out var reached);
        if (!reached)
        {
            throw new TourException($"'{target.Name}' cannot be reached by the pointer.");
        }

        InputEvents.Enqueue(new InputEvent(InputEventKind.PointerMove, aim));
        InputEvents.Enqueue(new InputEvent(InputEventKind.PointerDown, aim));
        // Down and up go to separate frames, so the game sees the button held before it is
        // released. Two more frames then let the click take effect.
        yield return null;
        InputEvents.Enqueue(new InputEvent(InputEventKind.PointerUp, aim));
        yield return null;
        yield return null;
    }

    /// <summary>
    /// Inside this class the plain name Key in an expression means this method, so callers write
    /// Engine.Key.Escape for the value.
    /// </summary>
    private static IEnumerator Key(Key key)
    {
        InputEvents.Enqueue(new InputEvent(InputEventKind.KeyDown, default, Key: key));
        yield return null;
        InputEvents.Enqueue(new InputEvent(InputEventKind.KeyUp, default, Key: key));
        yield return null;
    }

    private static KPopup TopPopup() => PopupManager.Instance.TopPopup ?? throw new TourException("no popup is open.");

    private static SceneObject PopupButton(string name) =>
        TopPopup().Owner.GetComponentsInChildren<Button>(false).FirstOrDefault(b => b.Owner.Name == name)?.Owner
        ?? throw new TourException($"the popup on top has no button '{name}'.");

    private static T Find<T>() where T : class => Runtime.Current.FindComponents<T>().FirstOrDefault() ?? throw new TourException($"no {typeof(T).Name} is on screen.");
}
