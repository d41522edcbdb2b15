/// <summary>An answer of a round-end or game-end popup, given the popup's record.</summary>
public delegate void GameEndPopupResultEvent(GameEndPopupData data);
