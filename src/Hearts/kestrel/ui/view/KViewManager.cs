using kestrel.ui.core;

namespace kestrel.ui.view;

/// <summary>Shows and hides views at once: no animation, and no show-complete call.</summary>
public class KViewManager : KUIManager
{
    public KView Show(string name, object? data = null) => ShowRequest<KView>(name, data);

    public void Hide(KView view) => HideRequest(view);

    protected override void Init() => Init<KView>();

    protected override void OnShowRequest<T>(T ui) => ShowAccept(ui);

    protected override void OnHideRequest<T>(T ui) => HideAccept(ui);
}
