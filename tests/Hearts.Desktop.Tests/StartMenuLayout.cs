using System.Numerics;
using Engine;

namespace Hearts.Desktop.Tests;

/// <summary>Where the start menu puts its controls in a window of the tests' size, read from the menu itself laid out headless.</summary>
internal static class StartMenuLayout
{
    /// <summary>The point in the window a click on the start button aims at.</summary>
    public static Vector2 StartButton() => AimAt(() => Runtime.Current.FindComponents<StartMenuView>().Single().BtnStartGame!.Owner);

    /// <summary>The point in the window a click on the first other game's store button aims at.</summary>
    public static Vector2 OtherGameButton() => AimAt(() => Runtime.Current.FindComponents<ui.view.otherGamesView.OtherGamesView>().Single().BtnVarnel!.Owner);

    private static Vector2 AimAt(Func<SceneObject> target)
    {
        var folder = Directory.CreateTempSubdirectory("hearts-layout-").FullName;
        try
        {
            HeartsApp.Setup(new HeartsAppOptions { Seed = 5, DataDir = folder, PrewarmArt = false });
            using var host = new HeadlessHost(GameProcess.Width, GameProcess.Height);
            HeartsApp.Launch();
            host.RunUntil(() => Runtime.Current.Scenes.ActiveScene == nameof(SceneNames.Start) && !Runtime.Current.Scenes.IsLoadPending, 600);
            host.RunFor(2);
            var point = HeadlessHost.AimAt(target(), out var reached);
            Assert.True(reached, "Something covers the button.");
            return point;
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }
}
