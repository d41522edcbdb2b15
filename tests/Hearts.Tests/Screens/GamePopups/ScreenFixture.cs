using Engine;

namespace Hearts.Tests.Screens;

/// <summary>
/// The game's data, managers and resources on the headless host, without any scene: a canvas and a
/// popup layer on which a test builds the screens it looks at. The user's files live in a temporary folder.
/// </summary>
internal sealed class ScreenFixture : IDisposable
{
    public const int FrameCap = 600;

    private readonly GameSandbox _sandbox = new(5);

    public ScreenFixture(LanguageId language = LanguageId.EN)
    {
        Host = new HeadlessHost();
        GameSandbox.LoadData();
        DataManagers.Instance.SettingsDataManager.GetUserAppSettingData().LanguageId = language.ToInt();
        var managers = new SceneObject("Managers");
        managers.AddComponent<SettingsManager>();
        managers.AddComponent<TranslationManager>();
        managers.AddComponent<ThemeManager>();
        managers.AddComponent<SoundManager>();
        ThemeManager.Instance.Init();
        Ui = SceneUiBuilder.Build();
    }

    public HeadlessHost Host { get; }

    public SceneUi Ui { get; }

    public string Folder => _sandbox.Folder;

    public PopupManager Popups => Ui.Popups.Manager;

    /// <summary>Runs until no slide or fade is under way.</summary>
    public void Settle() => Host.RunUntil(() => Runtime.Current.ActiveTweenCount == 0, FrameCap);

    /// <summary>Clicks the object through the real pointer path; fails when the click cannot reach it.</summary>
    public void Click(Component target)
    {
        if (!Host.ClickOn(target.Owner))
        {
            throw new InvalidOperationException($"The click did not reach '{target.Name}'.");
        }
    }

    public int Played(SoundName sound) => Host.Sounds.Count(s => s.Clip == sound.ToString());

    public void Dispose() => _sandbox.Dispose();
}
