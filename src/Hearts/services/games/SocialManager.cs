using System.Collections;
using Engine;
using Hearts.Services.Games;
using kestrel.managers;
using kestrel.core;

/// <summary>
/// Signs the player in to the games service shortly after start, opens the service's own
/// leaderboard and achievements screens from the start menu, and asks the player to sign in when
/// they are not. Whether the player is signed in is always asked of the service.
/// </summary>
public class SocialManager : KManager
{
    private const float SIGN_IN_DELAY = 0.15f;

    /// <summary>The newest social manager.</summary>
    public static SocialManager Instance => Singletons.Get<SocialManager>() ?? throw new InvalidOperationException("No social manager has been created.");

    /// <summary>The games-service SDK; set before <see cref="Init"/>.</summary>
    public IGamesPlatform? Platform { get; set; }

    /// <summary>Sets the service up, makes it the social platform the reports go to, and signs in 0.15 s later.</summary>
    public void Init()
    {
        var platform = RequirePlatform();
        platform.Initialize();
        platform.DebugLogEnabled = true;
        GamesService.Current = platform;
        StartCoroutine(WaitForSignIn());
    }

    /// <summary>Signs in at the player's request.</summary>
    public void SignIn() => SignIn(silent: false);

    public void SignOut() => RequirePlatform().SignOut();

    public void ShowLeaderBoard()
    {
        if (IsAuthenticated)
        {
            RequirePlatform().ShowLeaderboardUI(GPGSIds.leaderboard_score);
        }
        else
        {
            ShowSignInConfirmPopup();
        }
    }

    public void ShowAchievements()
    {
        if (IsAuthenticated)
        {
            RequirePlatform().ShowAchievementsUI();
        }
        else
        {
            ShowSignInConfirmPopup();
        }
    }

    protected override void OnAwake() => Singletons.Set(this);

    private bool IsAuthenticated => Platform?.IsAuthenticated == true;

    private IGamesPlatform RequirePlatform() =>
        Platform ?? throw new InvalidOperationException("The social manager has no games service.");

    private IEnumerator WaitForSignIn()
    {
        yield return Wait.Seconds(SIGN_IN_DELAY);
        SignIn(silent: true);
    }

    private void SignIn(bool silent) => RequirePlatform().Authenticate(silent, OnSignIn);

    /// <summary>Brings the service's leaderboard and achievements in line with the score kept on this device.</summary>
    private static void OnSignIn(bool success)
    {
        if (!success)
        {
            return;
        }

        Log.Info("SOCIAL: LOGIN Success");
        var data = DataManagers.Instance;
        data.ScoreDataManager.LoadScoreFromSocial();
        data.ScoreDataManager.ReportScoreToSocial();
        data.AchievementDataManager.ReportAchievementToSocialInit();
    }

    /// <summary>After signing in from this question, the player presses the button again to see the screen.</summary>
    private void ShowSignInConfirmPopup()
    {
        var texts = TranslationManager.Instance;
        PopupManager.Instance.Show(PopupName.ConfirmPopup, new ConfirmPopupData(
            SpritePaths.ICON_QUESTION_BROWN,
            texts.GetText(TranslationKeywords.CONFIRM_POPUP_INFO_SIGN_IN),
            null,
            texts.GetText(TranslationKeywords.BTN_LOGIN),
            texts.GetText(TranslationKeywords.BTN_CANCEL),
            OnSignInConfirmOK,
            null));
    }

    private void OnSignInConfirmOK(ConfirmPopupData data) => SignIn();
}
