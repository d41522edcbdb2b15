using Engine;

namespace kestrel.ui.core;

/// <summary>
/// One registration of a view or popup: the object itself (mode Instance) or the template its
/// copies are built from (mode Template), the parent a shown object is attached to, and whether
/// the manager shows it when it starts. It is found by <see cref="Name"/>.
/// </summary>
public sealed class KUIRegisterData
{
    private KUIRegisterData(KUI? ui, KTemplate<KUI>? template, SceneObject? parent, bool showOnStart)
    {
        KUI = ui;
        Template = template;
        Parent = parent;
        ShowOnStart = showOnStart;
        CreationMode = template == null ? UICreationMode.Instance : UICreationMode.Template;
    }

    /// <summary>The registered object (mode Instance); none for a template registration.</summary>
    public KUI? KUI { get; }

    /// <summary>The factory of the copies (mode Template).</summary>
    public KTemplate<KUI>? Template { get; }

    public SceneObject? Parent { get; }

    public UICreationMode CreationMode { get; }

    public bool ShowOnStart { get; }

    /// <summary>The registered object's name, or the template's.</summary>
    public string Name => KUI?.Name ?? Template!.Name;

    public static KUIRegisterData ForInstance(KUI ui, SceneObject? parent = null, bool showOnStart = false) =>
        new(ui, null, parent, showOnStart);

    public static KUIRegisterData ForTemplate(KTemplate<KUI> template, SceneObject? parent = null, bool showOnStart = false) =>
        new(null, template, parent, showOnStart);
}
