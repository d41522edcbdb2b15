using kestrel.ui.popup;

namespace Hearts.Tests.Kestrel.Ui;

/// <summary>A popup that writes down each hook the manager runs on it, with the record it was given.</summary>
internal sealed class RecordingPopup : KPopup
{
    public List<string> Calls { get; } = [];

    protected override void OnSetData(object? data) => Calls.Add($"SetData:{data}");

    protected override void OnShow() => Calls.Add("Show");

    protected override void OnShowComplete() => Calls.Add("ShowComplete");

    protected override void OnHide() => Calls.Add("Hide");
}
