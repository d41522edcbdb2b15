using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using Hearts.Simulation;

namespace Hearts.Tests.Simulation;

/// <summary>
/// The play of whole simulated games is pinned: each game's log line, less the lifetime score, must have
/// the digest kept in PlayDigests (made by tools/play-digests from the logs of the tree that set the play).
/// The lifetime score is checked by the credit rule instead, so that a change of the credit alone
/// leaves the digests standing.
/// </summary>
public sealed partial class PlayDigestTests : SimulationTest
{
    [Theory]
    [InlineData(11, CardPassingTypeId.Left, 100, false)]
    [InlineData(12, CardPassingTypeId.Right, 50, false)]
    [InlineData(13, CardPassingTypeId.Off, 150, false)]
    [InlineData(14, CardPassingTypeId.Left, 100, true)]
    public void A_hundred_games_deal_pass_play_and_score_as_they_did_when_their_digests_were_taken(
        int seed, CardPassingTypeId passing, int gameEnd, bool diamondJack)
    {
        var games = Simulate(new SimulationOptions { Games = 100, Seed = seed, Passing = passing, GameEndScore = gameEnd, HasDiamondJack = diamondJack });
        var log = new StringWriter();
        using (var writer = new GameRecordWriter(log))
        {
            games.ForEach(writer.Write);
        }

        var digests = log.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select((line, i) => $"{i + 1} {PlayDigest(line)}");
        var pinned = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "Simulation", "PlayDigests", $"run-{seed}.txt"));

        Assert.Equal(pinned, digests);
        Assert.All(games, GameRecordRules.AssertFollowsTheRules);
    }

    /// <summary>The SHA-256 of the line without its lifetime fields, which the writer puts last.</summary>
    private static string PlayDigest(string line) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(LifetimeFields().Replace(line, "}"))));

    [GeneratedRegex(""","lifetimeScoreBefore":-?[0-9]+,"lifetimeScoreAfter":-?[0-9]+\}$""")]
    private static partial Regex LifetimeFields();
}
