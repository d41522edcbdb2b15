/// <summary>The record of the round-end, won and lost popups: the seats in seat order and the three answers.</summary>
public class GameEndPopupData
{
    /// <summary>The round just played, 1 for the first; 0 for the game-end popups.</summary>
    public int CurrentGameCount;

    /// <summary>One entry per seat, seat One (the user) first.</summary>
    public List<GameEndPopupPlayerVm> PlayerVmList = [];

    /// <summary>Next round, or play again.</summary>
    public GameEndPopupResultEvent? OnOk;

    /// <summary>Home.</summary>
    public GameEndPopupResultEvent? OnCancel;

    /// <summary>Called once the popup has slid in.</summary>
    public GameEndPopupResultEvent? OnPopupShowComplete;

    public GameEndPopupData()
    {
    }

    public GameEndPopupData(
        List<GameEndPopupPlayerVm> playerVmList,
        int currentGameCount,
        GameEndPopupResultEvent? onOk,
        GameEndPopupResultEvent? onCancel,
        GameEndPopupResultEvent? onPopupShowComplete)
    {
        PlayerVmList = playerVmList;
        CurrentGameCount = currentGameCount;
        OnOk = onOk;
        OnCancel = onCancel;
        OnPopupShowComplete = onPopupShowComplete;
    }
}
