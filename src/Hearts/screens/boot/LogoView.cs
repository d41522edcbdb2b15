using Engine;
using kestrel.ui.view;

/// <summary>The game's logo: a still image.</summary>
public class LogoView : KView
{
    public Image? LogoVarnel { get; init; }
}
