using Engine;
using Hearts.Services.Games;
using kestrel.ui.core;
using kestrel.ui.popup;

namespace Hearts.Tests.Services;

public sealed class SignInQuestionTests : GamesServiceTest
{
    private readonly LocalGamesService _service;
    private readonly SocialManager _social;
    private readonly QuestionPopup _question;

    public SignInQuestionTests()
    {
        LoadData(0);

        // The player signed out last time, so the automatic sign-in of this start is refused.
        File.WriteAllText(StateFile, "<LocalGamesService><SignedOut>true</SignedOut></LocalGamesService>");
        var layer = PopupLayer.Build();
        _question = Ui.Node(layer.Parent, nameof(PopupName.ConfirmPopup), 900, 800).Owner.AddComponent<QuestionPopup>();
        layer.Manager.Register(KUIRegisterData.ForInstance(_question, layer.Parent.Owner));
        // Has to come after the state file is written, because the new service takes the
        // signed-out mark from it.
        _service = NewService();
        _social = App.AddComponent(new SocialManager { Platform = _service });
        _social.Init();
        // One second is well over the 0.2 s latency, so an attempt made at the start has been
        // answered by the next line.
        Host.RunFor(1);
        Assert.False(_service.IsAuthenticated);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_signed_out_player_pressing_a_service_button_is_asked_to_sign_in(bool leaderboard)
    {
        Press(leaderboard);

        var texts = TranslationManager.Instance;
        var record = Assert.IsType<ConfirmPopupData>(_question.Data);
        Assert.Equal(1, PopupManager.Instance.GetOpenCount());
        Assert.Equal(SpritePaths.ICON_QUESTION_BROWN, record.ImgHeaderPath);
        Assert.Equal(texts.GetText("confirm_popup_info_signIn"), record.Message);
        Assert.Equal(texts.GetText("btn_login"), record.BtnOkText);
        Assert.Equal(texts.GetText("btn_cancel"), record.BtnCancelText);
        // No callback is set for cancelling, so a refusal has nothing to run.
        Assert.Null(record.OnConfirmCancel);
        Assert.Null(_service.Screen);
    }

    private void Press(bool leaderboard)
    {
        if (leaderboard)
        {
            _social.ShowLeaderBoard();
        }
        else
        {
            _social.ShowAchievements();
        }

        // Gives the popup half a second to open before its data and the open count are read.
        Host.RunFor(0.5f);
    }

    /// <summary>Stands in for the confirmation popup: it only keeps the record it is shown with.</summary>
    private sealed class QuestionPopup : KPopup
    {
    }
}
