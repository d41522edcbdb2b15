using System.Globalization;
using System.Text;
using Engine;

/// <summary>
/// The layout diagnostic: guide objects placed by hand for a hand of 1 to 13 cards, written out as
/// positions and tilts so that they can be copied into the hand layout table.
/// </summary>
public partial class GameManager
{
    public List<SceneObject> CardGuides_1 { get; set; } = [];

    public List<SceneObject> CardGuides_2 { get; set; } = [];

    public List<SceneObject> CardGuides_3 { get; set; } = [];

    public List<SceneObject> CardGuides_4 { get; set; } = [];

    public List<SceneObject> CardGuides_5 { get; set; } = [];

    public List<SceneObject> CardGuides_6 { get; set; } = [];

    public List<SceneObject> CardGuides_7 { get; set; } = [];

    public List<SceneObject> CardGuides_8 { get; set; } = [];

    public List<SceneObject> CardGuides_9 { get; set; } = [];

    public List<SceneObject> CardGuides_10 { get; set; } = [];

    public List<SceneObject> CardGuides_11 { get; set; } = [];

    public List<SceneObject> CardGuides_12 { get; set; } = [];

    public List<SceneObject> CardGuides_13 { get; set; } = [];

    /// <summary>Logs, as one warning, each guide's local x and y and its tilt in (-180, 180] degrees.</summary>
    public void WriteCardGuideLog(int guide)
    {
        var guides = GetCardGuides(guide);
        var log = new StringBuilder("CARDS: ").Append(guides.Count).Append('\n');
        for (var i = 0; i < guides.Count; i++)
        {
            var transform = guides[i].Transform;
            log.Append(i + 1).Append(" | ")
                .Append(transform.LocalPosition.X.ToString(CultureInfo.InvariantCulture)).Append(" , ")
                .Append(transform.LocalPosition.Y.ToString(CultureInfo.InvariantCulture)).Append(" | ")
                .Append(NormalizedDegrees(transform.LocalRotation).ToString(CultureInfo.InvariantCulture)).Append('\n');
        }

        Log.Warning(log.ToString());
    }

    private List<SceneObject> GetCardGuides(int guide) => guide switch
    {
        1 => CardGuides_1,
        2 => CardGuides_2,
        3 => CardGuides_3,
        4 => CardGuides_4,
        5 => CardGuides_5,
        6 => CardGuides_6,
        7 => CardGuides_7,
        8 => CardGuides_8,
        9 => CardGuides_9,
        10 => CardGuides_10,
        11 => CardGuides_11,
        12 => CardGuides_12,
        13 => CardGuides_13,
        _ => [],
    };

    private static float NormalizedDegrees(float degrees)
    {
        var turned = ((degrees % 360) + 360) % 360;
        return turned > 180 ? turned - 360 : turned;
    }
}
