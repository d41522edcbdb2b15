/*
 * Checks popups registered as a function that builds them. Layer.Add takes the function, the first
 * Show or GetUI runs it, and later requests get the same popup back. The field _builds counts the
 * runs, which tells a reuse from a second build.
 */
using Engine;

namespace Hearts.Tests.Kestrel.Ui;

public sealed class PopupOnDemandTests : PopupTest
{
    private int _builds;

    [Fact]
    public void A_popup_registered_on_demand_is_built_at_its_first_show_and_reused_after()
    {
        Layer.Add(Build(nameof(RecordingPopup)));
        Assert.Equal(0, _builds);
        Assert.Null(Popups.GetRegisterData(nameof(RecordingPopup))!.BuiltKUI);

        var first = (RecordingPopup)Popups.Show(nameof(RecordingPopup), "one");
        Host.RunFor(Settle);
        Popups.Hide(first);
        Host.RunFor(Settle);
        // No time passes after this show, so the expected calls end with Show and have no second
        // ShowComplete.
        var second = Popups.Show(nameof(RecordingPopup), "two");

        Assert.Same(first, second);
        Assert.Equal(1, _builds);
        Assert.Equal(["SetData:one", "Show", "ShowComplete", "Hide", "SetData:two", "Show"], first.Calls);
    }

    [Fact]
    public void Asking_for_a_popup_by_its_class_builds_it_hidden()
    {
        Layer.Add(Build(nameof(RecordingPopup)));

        var popup = Popups.GetUI<RecordingPopup>();

        Assert.NotNull(popup);
        Assert.False(popup.Visible);
        Assert.Same(popup, Popups.GetUI<RecordingPopup>());
        Assert.Equal(1, _builds);
    }

    [Fact]
    public void A_popup_built_under_another_name_than_its_class_is_refused_at_its_first_use()
    {
        Layer.Add(Build("InfoPopup"));

        // The popup is registered under its class name, and the name of its frame is known only
        // once the function has run, so the mismatch shows at first use and not at Layer.Add.
        var e = Assert.Throws<InvalidOperationException>(() => Popups.GetUI<RecordingPopup>());

        Assert.Contains("\"InfoPopup\"", e.Message);
    }

    /// <summary>
    /// The count is raised inside the returned function, so calling Build leaves it unchanged.
    /// </summary>
    private Func<Component, RecordingPopup> Build(string name) => parent =>
    {
        _builds++;
        return PopupFrame.Build(parent, name).AddPopup(new RecordingPopup());
    };
}
