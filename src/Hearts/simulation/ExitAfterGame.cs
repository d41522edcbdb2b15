using System.Globalization;
using Engine;

namespace Hearts.Simulation;

/// <summary>Quits the application once the first game's won or lost popup is up, after writing the result to the log.</summary>
public sealed class ExitAfterGame : Component
{
    public static ExitAfterGame Install()
    {
        var owner = new SceneObject(nameof(ExitAfterGame));
        SceneObject.DontDestroyOnLoad(owner);
        return owner.AddComponent<ExitAfterGame>();
    }

    /// <summary>The line written when the game ended; none before.</summary>
    public string? Result { get; private set; }

    protected override void Update()
    {
        var popup = SeatOneAutoplay.SettledPopup();
        if (Result != null || popup is not (GameWonPopup or GameLostPopup))
        {
            return;
        }

        var game = Runtime.Current.FindComponents<HeartsGameManager>().FirstOrDefault();
        Result = game == null ? "Game over." : Describe(game, popup is GameWonPopup);
        Log.Info(Result);
        Application.Quit();
    }

    private static string Describe(HeartsGameManager game, bool won)
    {
        var totals = string.Join(", ", game.PlayerDataList.Select(p => string.Create(CultureInfo.InvariantCulture, $"{(PlayerId)p.Id} {p.ScoreVm.TotalScore}")));
        var winners = string.Join(" and ", game.Round.Winners.Select(id => ((PlayerId)id).ToString()));
        return $"Game over after {game.Round.CurrentGameCount} rounds: {totals}; won by {winners}; the player {(won ? "won" : "lost")}.";
    }
}
