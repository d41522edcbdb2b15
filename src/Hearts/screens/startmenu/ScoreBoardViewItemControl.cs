using Engine;
using kestrel.core;

/// <summary>One value of a score board, shown with its digits grouped.</summary>
public class ScoreBoardViewItemControl : KBehaviour
{
    private bool _visible = true;

    public Text? TxtValue { get; init; }

    public bool Visible => _visible;

    public void SetValue(int value)
    {
        if (TxtValue != null)
        {
            TxtValue.Value = value.ToFormat();
        }
    }

    public void SetVisible(bool visible)
    {
        _visible = visible;
        Owner.SetActive(visible);
    }
}
