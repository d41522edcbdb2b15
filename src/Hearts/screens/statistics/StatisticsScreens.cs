/// <summary>The statistics popup, registered on a scene's popup layer.</summary>
public static class StatisticsScreens
{
    public static void Register(PopupLayer layer) => layer.Add(StatisticsPopupBuilder.Build);
}
