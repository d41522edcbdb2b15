using Engine;

namespace kestrel.ui.core;

/// <summary>
/// One registration of a view or popup: the object itself (mode Instance) or the template its
/// copies are built from (mode Template), the parent a shown object is attached to, and whether
/// the manager shows it when it starts. It is found by <see cref="Name"/>. An Instance registration
/// may hold the way to build its object instead, which then happens on first use and only once.
/// </summary>
public sealed class KUIRegisterData
{
    private readonly string? _name;
    private Func<KUI>? _build;
    private KUI? _ui;

    private KUIRegisterData(KUI? ui, KTemplate<KUI>? template, SceneObject? parent, bool showOnStart)
    {
        _ui = ui;
        Template = template;
        Parent = parent;
        ShowOnStart = showOnStart;
        CreationMode = template == null ? UICreationMode.Instance : UICreationMode.Template;
    }

    private KUIRegisterData(string name, Func<KUI> build, SceneObject? parent)
        : this(null, null, parent, showOnStart: false)
    {
        _name = name;
        _build = build;
    }

    /// <summary>The registered object (mode Instance), built now if it waited to be; none for a template registration.</summary>
    public KUI? KUI => _ui ?? Build();

    /// <summary>The registered object if it exists yet; reading it never builds one.</summary>
    public KUI? BuiltKUI => _ui;

    /// <summary>The factory of the copies (mode Template).</summary>
    public KTemplate<KUI>? Template { get; }

    public SceneObject? Parent { get; }

    public UICreationMode CreationMode { get; }

    public bool ShowOnStart { get; }

    /// <summary>The registered object's name, or the template's.</summary>
    public string Name => _name ?? _ui?.Name ?? Template!.Name;

    public static KUIRegisterData ForInstance(KUI ui, SceneObject? parent = null, bool showOnStart = false) =>
        new(ui, null, parent, showOnStart);

    public static KUIRegisterData ForTemplate(KTemplate<KUI> template, SceneObject? parent = null, bool showOnStart = false) =>
        new(null, template, parent, showOnStart);

    /// <summary>
    /// An Instance registration whose object is built on first use: a scene registers every popup
    /// it may show, and most games show few of them.
    /// </summary>
    /// <exception cref="InvalidOperationException">The built object is not named <paramref name="name"/>.</exception>
    public static KUIRegisterData ForInstanceOnDemand(string name, Func<KUI> build, SceneObject? parent = null) =>
        new(name, build, parent);

    private KUI? Build()
    {
        if (_build == null)
        {
            return null;
        }

        var build = _build;
        _build = null;
        var ui = build();
        if (!string.Equals(ui.Name, _name, StringComparison.Ordinal))
        {
            throw new InvalidOperationException($"The popup registered as \"{_name}\" was built as \"{ui.Name}\".");
        }

        ui.SetVisible(false);
        _ui = ui;
        return ui;
    }
}
