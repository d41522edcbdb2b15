using Engine;

/// <summary>
/// The only screen of a damaged install: which installed files are broken, in both languages, since the
/// settings that pick one may be among them. A click or a key quits; an unattended run quits by itself
/// after a moment.
/// </summary>
public sealed class InstallFaultScreen : Component
{
    public const string SCENE = "InstallFault";

    private const float UNATTENDED_SECONDS = 3f;

    private double _quitAt = double.MaxValue;

    /// <summary>Nobody watches (autoplay, exit after the game): the screen does not wait for a key.</summary>
    public bool Unattended { get; init; }

    public static InstallFaultScreen Build(IReadOnlyList<string> files, bool unattended)
    {
        MenuCamera.Build();
        var root = Ui.Panel(Ui.Canvas(), nameof(InstallFaultScreen));
        var text = UiKit.Label(root, Message(files), UiTheme.FontBody);
        text.RectTransform.Place(TextAnchor.MiddleCenter, 0, 0, 900, 1400);
        return root.Owner.AddComponent(new InstallFaultScreen { Unattended = unattended });
    }

    /// <summary>The Turkish and the English notice, then the broken files, one a line.</summary>
    public static string Message(IReadOnlyList<string> files)
    {
        var table = new TranslationDataManager();
        table.Load();
        var notice = table.GetTranslationData(TranslationKeywords.INFO_TEXT_INSTALL_DAMAGED)!.TextDataList.Select(t => t.Text);
        return string.Join("\n\n", notice) + "\n\n" + string.Join("\n", files);
    }

    protected override void Start()
    {
        if (Unattended)
        {
            _quitAt = Runtime.Current.Time.Now + UNATTENDED_SECONDS;
        }
    }

    protected override void Update()
    {
        if (Input.GetPointerDown() || Input.GetKeyDown(Key.Enter) || Input.GetKeyDown(Key.Space) || Input.GetKeyDown(Key.Escape)
            || Runtime.Current.Time.Now >= _quitAt)
        {
            Application.Quit();
        }
    }
}
