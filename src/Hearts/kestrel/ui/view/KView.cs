using kestrel.ui.core;

namespace kestrel.ui.view;

/// <summary>A fixed part of a screen (a menu, a board panel, the splash), shown and hidden at once.</summary>
public class KView : KUI
{
}
