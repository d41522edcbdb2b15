/// <summary>
/// The records the result popups show, built from the seats and the finished round: every seat in seat
/// order marked won when it is among the leading seats, with the round's number for the round's popup.
/// </summary>
public static class ResultRecords
{
    /// <summary>Every seat in seat order, each marked won when it is among the round's leading seats.</summary>
    public static List<GameEndPopupPlayerVm> Seats(List<PlayerData> seats, RoundState round) =>
        seats.ConvertAll(playerData => new GameEndPopupPlayerVm(playerData, round.Winners.Contains(playerData.Id)));

    /// <summary>The round-end popup's record: the seats and the number of the round just played.</summary>
    public static GameEndPopupData RoundEnd(List<PlayerData> seats, RoundState round, GameEndPopupResultEvent onOk, GameEndPopupResultEvent onCancel, GameEndPopupResultEvent onShowComplete) =>
        new(Seats(seats, round), round.CurrentGameCount, onOk, onCancel, onShowComplete);

    /// <summary>The won or lost popup's record: as the round-end record, with no round number.</summary>
    public static GameEndPopupData GameEnd(List<PlayerData> seats, RoundState round, GameEndPopupResultEvent onOk, GameEndPopupResultEvent onCancel, GameEndPopupResultEvent onShowComplete) =>
        new(Seats(seats, round), 0, onOk, onCancel, onShowComplete);
}
