namespace kestrel.ui.controls.toggle;

/// <summary>Toggles of which the group sets one and the opposite on all the others, silently.</summary>
public class KToggleGroup : KControl
{
    private KToggle? _selectedToggle;

    public List<KToggle> ToggleList { get; } = [];

    public KToggle? SelectedToggle => _selectedToggle;

    public void SetSelectedToggle(KToggle toggle, bool value)
    {
        foreach (var t in ToggleList)
        {
            t.SetSelected(!value, false);
        }

        _selectedToggle = toggle;
        toggle.SetSelected(value, false);
        OnSetSelectedToggle(toggle, value);
    }

    protected virtual void OnSetSelectedToggle(KToggle toggle, bool value)
    {
    }
}
