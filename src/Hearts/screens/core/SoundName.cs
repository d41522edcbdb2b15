/// <summary>The game's sounds; a sound source's object is named after the member, its clip is "sounds/" + the member.</summary>
public enum SoundName
{
    ButtonClick = 1,
    ThrowCard = 2,
    GameWon = 3,
    GameLost = 4,
    RoundWon = 5,
    RoundLost = 6,
    CollectYou = 7,
    CollectOpponent = 8,
    UnlockAchievement = 9,
}
