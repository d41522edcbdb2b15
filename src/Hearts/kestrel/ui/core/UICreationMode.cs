namespace kestrel.ui.core;

public enum UICreationMode
{
    /// <summary>The registered object itself is shown, hidden and reused; it keeps its state between shows.</summary>
    Instance = 1,

    /// <summary>Every show builds a new copy, destroyed when its hide completes.</summary>
    Template = 2,
}
