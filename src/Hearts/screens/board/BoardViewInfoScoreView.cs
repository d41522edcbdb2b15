using System.Globalization;
using Engine;
using kestrel.ui.view;

/// <summary>A seat's points: those taken in the round in progress and the game total.</summary>
public class BoardViewInfoScoreView : KView
{
    public Text? TxtTurnScore { get; set; }

    public Text? TxtTotalScore { get; set; }

    public void SetTurnScore(int value) => Write(TxtTurnScore, value);

    public void SetTotalScore(int value) => Write(TxtTotalScore, value);

    private static void Write(Text? text, int value)
    {
        if (text != null)
        {
            text.Value = value.ToString(CultureInfo.InvariantCulture);
        }
    }
}
