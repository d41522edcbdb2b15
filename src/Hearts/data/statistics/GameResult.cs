/// <summary>What one finished game was for the player: its length, whether the player won, the final total and the rounds' facts.</summary>
public sealed record GameResult(
    int GameEndScore,
    bool Won,
    int FinalTotal,
    int Rounds,
    int MoonsShot,
    int MoonsAgainst,
    int SpadeQueensTaken,
    int HeartsTaken);
