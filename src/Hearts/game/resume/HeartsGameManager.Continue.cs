/// <summary>
/// A saved game set out again by <see cref="SavedGameRestore"/>, then played on from its rest point with the
/// step the flow would have taken next: the due popup opens again, the due step runs after its pause.
/// </summary>
public partial class HeartsGameManager
{
    private void Continue(UserGameData saved)
    {
        // Must come before Table, which looks each card up in Round.Deck by suit and rank and
        // shows it in the State written here.
        SavedGameRestore.Round(Round, saved, DataManagers.Instance.CardDataManager.DataCollection.DataList.GetRange(0, DECK_CARD_COUNT));
        ScoreSheet = new ScoreSheet { Rounds = saved.ScoreSheet };
        // False at the three rest points before the first trick; it picks the cards' sorting layer
        // and whether the boards show game info.
        var playing = saved.ResumePoint is not (ResumePoint.PassingChoice or ResumePoint.ReceivedCards or ResumePoint.PlayStart);
        SavedGameRestore.Table(this, saved, playing ? CARDS_SORTING_LAYER : NEW_CARD_SORTING_LAYER, ListenForClicks);
        InitPlayerBoardViews();
        // Reads the seats' totals, which this method does not restore itself, so they must be in
        // place by now.
        SetGameCountPanelViewData(GetPlayerDataScoreMax().ScoreVm.TotalAll);
        if (playing)
        {
            SetPlayerBoardViews(BoardViewInfoState.Game);
            SetCurrentPlayerBoardView();
        }

        // Set after the table is laid and before any step resumes, so draws made during setup
        // cannot shift the saved sequence.
        SavedGameRestore.RandomSource(saved);

        switch (saved.ResumePoint)
        {
            case ResumePoint.PassingChoice:
                // The computer seats' records are already restored, so the user counts as the last
                // seat and confirming leads straight to the received cards.
                StartCoroutine(SelectPassingCardsForPlayer(PlayerId.One, true));
                break;
            case ResumePoint.ReceivedCards:
                ShowPassingOnBoardView(GetPlayerData((int)PlayerId.One));
                ShowReceievedCardsPopup();
                break;
            case ResumePoint.PlayStart:
                StartCoroutine(WaitForSetPlayerBoardViews());
                StartGameStep(GameStep.Start, Pace.Wait(START_DELAY));
                break;
            case ResumePoint.CardLanded:
                StartGameStep(GameStep.TurnEnd, 0);
                break;
            case ResumePoint.TrickFull:
                // Round.Trick was restored empty for this point; the four cards lie only in the
                // center holder.
                SweepTrickWhenFree();
                break;
            case ResumePoint.TrickSwept:
                // Same step as after a landed card, but with the pause that follows a sweep.
                StartGameStep(GameStep.TurnEnd, Pace.Wait(AFTER_COLLECT_DELAY));
                break;
            case ResumePoint.RoundEnd:
                ShowGameRoundEndPopup();
                break;
            case ResumePoint.GameEnd:
                OnGameEnd();
                break;
        }
    }
}
