/*
 * Checks the screen manager and the view manager on small hand-built scenes. Screens are added to
 * the manager's list and switched by name, while a view is registered as an instance, shown and
 * hidden, with the open count read after each step.
 */
using Engine;
using kestrel.managers.screen;
using kestrel.ui.core;
using kestrel.ui.view;

namespace Hearts.Tests.Kestrel.Ui;

public sealed class ScreenAndViewTests : UiTest
{
    [Fact]
    public void Switching_screens_hides_the_current_one_and_hiding_always_means_the_current_one()
    {
        var manager = new SceneObject("Screens").AddComponent<KScreenManager>();
        foreach (var name in new[] { "Menu", "Shop", "Ranks" })
        {
            manager.Screens.Add(new SceneObject(name).AddComponent<KScreen>());
        }

        manager.CurrentScreen = manager.Screens[0];

        // Only the outgoing screen is deactivated. Ranks was never hidden, so it stays active
        // beside Shop.
        manager.ShowScreen("Shop");
        Assert.Equal([false, true, true], manager.Screens.Select(s => s.Owner.ActiveSelf));
        Assert.Same(manager.Screens[1], manager.CurrentScreen);

        // The name given does not choose the screen: Shop is current, so Shop goes and Ranks
        // stays.
        manager.HideScreen("Ranks");
        Assert.False(manager.Screens[1].Visible);
        Assert.True(manager.Screens[2].Owner.ActiveSelf);

        Assert.Null(manager.GetScreen("shop"));
        Assert.Throws<ArgumentException>(() => manager.ShowScreen("shop"));
    }

    [Fact]
    public void A_view_opens_and_closes_at_once()
    {
        var views = Canvas.Owner.AddComponent<ViewManager>();
        var view = Engine.Ui.Panel(Canvas, "SplashView").Owner.AddComponent<KView>();
        views.Register(KUIRegisterData.ForInstance(view));

        // View names match in any letter case, unlike the screen names above.
        Assert.Same(view, ViewManager.Instance.Show("splashview", "data"));
        Assert.True(view.Visible);
        Assert.Equal(1, views.GetOpenCount());

        views.Hide(view);
        Assert.False(view.Owner.ActiveSelf);
        Assert.Equal(0, views.GetOpenCount());
    }
}
