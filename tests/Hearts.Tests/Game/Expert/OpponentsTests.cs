/*
 * Drives the launched game and a table session to check how the choice between standard and expert
 * opponents is switched, stored and applied. The first test works through the settings popup and
 * reads the written preferences file back. The other two start a game from a prepared preferences
 * file and look at which seats the game gave to the expert. GameSpeedTests.PreferencesFile
 * supplies the expected file text and the starting files.
 */
using Engine;
using Hearts.Tests.GameFlow;
using Hearts.Tests.Screens.Boot;

namespace Hearts.Tests.Game.Expert;

/// <summary>The opponents choice: switched in the settings and saved in the preferences, taken by each new game.</summary>
public sealed class OpponentsTests
{
    [Fact]
    public void The_opponents_button_switches_standard_and_expert_saving_each_press_in_the_preferences_file()
    {
        using var game = new LaunchedGame();
        game.RunUntilScene(SceneNames.Start);
        game.ClickAndSettle("BtnSettings");
        // The label is looked up once and read again after each press, so the button has to keep
        // the same text component.
        var label = UiKit.LabelOf(LaunchedGame.Find("BtnOpponents").GetComponent<Button>()!);
        Assert.Equal("STANDART", label.Value);
        // The game starts on Standard, so the first press leads to Expert and the second back to
        // Standard.
        foreach (var (opponents, text) in new[] { (Opponents.Expert, "UZMAN"), (Opponents.Standard, "STANDART") })
        {
            game.ClickAndSettle("BtnOpponents");

            Assert.Equal(text, label.Value);
            // The whole file is compared. The raw string takes its line endings from the source
            // file and ends without one, hence the normalising and the added newline.
            Assert.Equal(GameSpeedTests.PreferencesFile(GameSpeed.Normal, opponents).Item2.ReplaceLineEndings("\n") + "\n", game.UserFile("user_preferences"));
        }

        Assert.DoesNotContain("Opponents", game.UserFile("user_setting"));
    }

    [Theory]
    [InlineData(Opponents.Standard, new PlayerId[0])]
    [InlineData(Opponents.Expert, new[] { PlayerId.Two, PlayerId.Three, PlayerId.Four })]
    public void A_new_game_seats_the_expert_at_the_three_computer_seats_when_the_preference_says_so(Opponents opponents, PlayerId[] expected)
    {
        using var session = new TableSession(CardPassingTypeId.Left, 100, GameSpeedTests.PreferencesFile(GameSpeed.Normal, opponents));
        session.WaitForPassingPopup();

        // Sorted by seat, so the order in which the seats were added does not matter; Standard
        // expects an empty set.
        Assert.Equal(expected, session.Game.ExpertSeats.Order());

        // A change during the game waits for the next one.
        LaunchedGame.Data.PreferencesDataManager.Opponents = opponents == Opponents.Expert ? Opponents.Standard : Opponents.Expert;
        session.Host.Step(30);
        Assert.Equal(expected, session.Game.ExpertSeats.Order());
    }

    [Fact]
    public void A_preferences_file_from_before_the_opponents_choice_plays_against_the_standard_rules()
    {
        // The file has no Opponents element. Its speed is Fast, so the last assertion also shows
        // that the file was read and not replaced by defaults.
        var older = ("user_preferences", """
            <?xml version="1.0" encoding="utf-8"?>
            <UserDataCollection>
              <UserPreferencesData>
                <GameSpeed>Fast</GameSpeed>
              </UserPreferencesData>
            </UserDataCollection>
            """);
        using var session = new TableSession(CardPassingTypeId.Left, 100, older);
        session.WaitForPassingPopup();

        Assert.Empty(session.Game.ExpertSeats);
        Assert.Equal(GameSpeed.Fast, LaunchedGame.Data.PreferencesDataManager.GameSpeed);
    }
}
