using Engine;
using kestrel.ui.popup;

namespace Hearts.Tests.Screens;

/// <summary>
/// The game booted as it starts for a player, on the headless host, into a scene that holds the
/// shop, the avatar and the rank popups beside the game's own popups on the shared popup layer; the player's files live in a
/// temporary folder. Hook exceptions fail the test; opened links are recorded.
/// </summary>
public abstract class ProgressPopupTest : IDisposable
{
    private readonly GameSandbox _sandbox = new(21);

    protected ProgressPopupTest()
    {
        Application.UrlOpener = OpenedUrls.Add;
        Host = new HeadlessHost();
        Runtime.Current.Scenes.Register(nameof(SceneNames.Start), BuildScene);
        new SceneObject("Game").AddComponent<global::Game>();
        Host.RunUntil(() => _layer != null, 600);
    }

    private PopupLayer? _layer;

    protected HeadlessHost Host { get; }

    protected string Folder => _sandbox.Folder;

    protected List<string> OpenedUrls { get; } = [];

    protected static DataManagers Data => DataManagers.Instance;

    protected PopupManager Popups => _layer!.Manager;

    protected static string Text(string key) => TranslationManager.Instance.GetText(key);

    /// <summary>Raises the lifetime score to <paramref name="total"/>, as games won so far would have.</summary>
    protected static void SetLifetimeScore(int total) =>
        Data.ScoreDataManager.IncreaseTotalScore(total - Data.ScoreDataManager.GetTotalScore());

    protected static void SetLanguage(LanguageId language) => Data.SettingsDataManager.GetUserAppSettingData().LanguageId = language.ToInt();

    /// <summary>Shows the popup as its caller does and waits until it has slid in.</summary>
    protected T Open<T>(PopupName name, object? data = null) where T : KPopup
    {
        var popup = (T)Popups.Show(name, data);
        Host.RunFor(KPopupManager.SHOW_DURATION + 0.05f);
        return popup;
    }

    /// <summary>Clicks the object through the same hit testing as the pointer, then lets a frame pass.</summary>
    protected void Click(Component target)
    {
        Assert.True(Host.ClickOn(target.Owner), $"'{target.Name}' could not be clicked.");
        Host.Step();
    }

    /// <summary>Runs until every popup has slid out.</summary>
    protected void WaitUntilClosed() => Host.RunUntil(() => Popups.GetOpenCount() == 0, 120);

    /// <summary>The user file as it is on disk.</summary>
    protected string UserFile(string name) => File.ReadAllText(_sandbox.UserFile(name));

    /// <summary>
    /// Draws a frame, then checks that every text drawn under <paramref name="root"/> fits its box:
    /// no line wider than the box and no more lines than its height holds, at the size it was drawn.
    /// </summary>
    protected void AssertTextsFit(Component root)
    {
        Host.Step();
        var drawn = 0;
        foreach (var text in root.Owner.GetComponentsInChildren<Text>(includeInactive: false))
        {
            if (text.Lines.Count == 0)
            {
                continue;
            }

            drawn++;
            var size = text.DisplayedFontSize;
            var box = text.RectTransform.Size;
            var widest = text.Lines.Max(line => Host.Renderer.MeasureText(line, size, text.Weight).X);
            var height = text.Lines.Count * Host.Renderer.MeasureText("Ay", size, text.Weight).Y * text.LineSpacing;
            Assert.True(widest <= box.X + 1 && height <= box.Y + 1, $"'{text.Value}' ({text.Name}) needs {widest:0}x{height:0} but has {box.X:0}x{box.Y:0}.");
        }

        Assert.True(drawn > 0, "No text was drawn.");
    }

    private void BuildScene()
    {
        var ui = SceneUiBuilder.Build();
        GamePopups.Register(ui.Popups);
        ShopScreens.Register(ui.Popups);
        AvatarScreens.Register(ui.Popups);
        RankScreens.Register(ui.Popups);
        _layer = ui.Popups;
    }

    public void Dispose()
    {
        Host.Dispose();
        _sandbox.Dispose();
        GC.SuppressFinalize(this);
    }
}
