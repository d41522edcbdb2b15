using System.Globalization;
using Engine;
using kestrel.ui.view;

/// <summary>The points the leading seat may still take before the game ends.</summary>
public class GameCountPanelView : KView
{
    public Text? TxtGameCount { get; set; }

    /// <summary>A negative value shows 0: the game is over once the length is reached.</summary>
    public void SetGameEndScore(int playerTotalAllScore)
    {
        if (TxtGameCount != null)
        {
            TxtGameCount.Value = Math.Max(0, playerTotalAllScore).ToString(CultureInfo.InvariantCulture);
        }
    }
}
