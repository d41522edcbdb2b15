/*
 * Shows each dialog through the popup manager, clicks one button and compares the answers
 * collected in _answers. The callbacks add a word to that list, so an exact match also catches an
 * answer given twice. The fixture runs in Turkish, which decides the labels the caller does not
 * supply.
 */
namespace Hearts.Tests.Screens;

/// <summary>The confirmation and information popups: what they show and which answer each button gives.</summary>
public sealed class DialogPopupTests : IDisposable
{
    private readonly ScreenFixture _screens = new(LanguageId.TR);
    private readonly List<string> _answers = [];

    /// <summary>
    /// The dialogs must be registered with the popup layer before a test can show them.
    /// </summary>
    public DialogPopupTests() => GamePopups.RegisterDialogs(_screens.Ui.Popups);

    [Theory]
    [InlineData("BtnOk", "ok")]
    [InlineData("BtnCancel", "cancel")]
    [InlineData("BtnClose", null)]
    public void The_question_answers_yes_or_no_and_its_close_button_answers_nothing(string button, string? answer)
    {
        // Both callbacks are set, so an empty list after the close button means that neither was
        // called.
        var popup = ShowQuestion(new ConfirmPopupData(
            SpritePaths.ICON_QUESTION_BROWN, "Sure?", null, "EVET", "HAYIR", d => _answers.Add("ok"), d => _answers.Add("cancel")));
        Assert.Equal(("Sure?", "EVET", "HAYIR"), (popup.TxtMessage.Value, popup.TxtOk.Value, popup.TxtCancel.Value));
        Assert.Equal("icon_question_brown", popup.ImgHeader.Sprite!.Texture.Name);

        _screens.Click(Button(popup, button));
        _screens.Settle();

        Assert.Equal(answer == null ? [] : [answer], _answers);
        Assert.Equal(0, _screens.Popups.GetOpenCount());
    }

    [Fact]
    public void A_question_without_a_cancel_answer_only_closes_on_cancel()
    {
        // The cancel callback is null; the click must still close the popup without failing.
        var popup = ShowQuestion(new ConfirmPopupData(d => _answers.Add("ok"), null));

        _screens.Click(popup.BtnCancel);
        _screens.Settle();

        Assert.Empty(_answers);
        Assert.Equal(0, _screens.Popups.GetOpenCount());
    }

    [Theory]
    [InlineData("BtnOk", true)]
    [InlineData("BtnClose", false)]
    public void The_message_has_a_translated_ok_that_answers_and_a_close_that_does_not(string button, bool answered)
    {
        // Only the message is passed in, so the TAMAM label comes from the translation for the
        // fixture's language.
        var popup = (InfoPopup)_screens.Popups.Show(PopupName.InfoPopup, new InfoPopupData("Bilgi", d => _answers.Add("ok")));
        _screens.Settle();
        Assert.Equal(("Bilgi", "TAMAM"), (popup.TxtMessage.Value, popup.TxtBtnOk.Value));

        _screens.Click(button == "BtnOk" ? popup.BtnOk : popup.BtnClose);
        _screens.Settle();

        Assert.Equal(answered ? ["ok"] : [], _answers);
        Assert.Equal(0, _screens.Popups.GetOpenCount());
    }

    public void Dispose() => _screens.Dispose();

    private static Engine.Button Button(ConfirmPopup popup, string name) => name switch
    {
        "BtnOk" => popup.BtnOk,
        "BtnCancel" => popup.BtnCancel,
        _ => popup.BtnClose,
    };

    /// <summary>
    /// Lets the slide finish before returning, so the buttons are at rest when a test clicks them.
    /// </summary>
    private ConfirmPopup ShowQuestion(ConfirmPopupData data)
    {
        var popup = (ConfirmPopup)_screens.Popups.Show(PopupName.ConfirmPopup, data);
        _screens.Settle();
        return popup;
    }
}
