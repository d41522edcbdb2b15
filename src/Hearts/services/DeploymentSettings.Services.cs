/// <summary>The platform services' part of the release settings.</summary>
public partial class DeploymentSettings
{
    public AdSettings Ads = new();

    public GamesServiceSettings GamesService = new();
}
