/// <summary>One seat's row of a result popup: the seat with its avatar and scores, and whether it is among the winners.</summary>
public class GameEndPopupPlayerVm
{
    public PlayerData PlayerData;

    public bool IsWon;

    public GameEndPopupPlayerVm(PlayerData playerData, bool isWon)
    {
        PlayerData = playerData;
        IsWon = isWon;
    }
}
