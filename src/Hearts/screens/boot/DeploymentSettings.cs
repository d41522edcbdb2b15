using Engine;
using kestrel.data;
using kestrel.data.providers;
using kestrel.core;

/// <summary>
/// The values that belong to a release rather than to the code: store links here, ad units and
/// games-service ids beside them. They are read from the shipped "data/xml/config/deployment" file,
/// so a build for another store only ships another file.
/// </summary>
[KDataRoot("DeploymentSettings")]
public partial class DeploymentSettings
{
    public const string RESOURCE_PATH = "data/xml/config/deployment";


    public string AppUrlPlayStore = string.Empty;
    public string AppUrlAppleStore = string.Empty;
    public string AppVarnelUrlPlayStore = string.Empty;
    public string AppVarnelUrlAppleStore = string.Empty;
    public string AppOstrikUrlPlayStore = string.Empty;

    /// <summary>The settings of this release, read on first use.</summary>
    public static DeploymentSettings Current => Singletons.GetOrAdd(Load);

    /// <summary>Reads the file again; the application calls it once its resources are in place.</summary>
    public static void Reload() => Singletons.Set(Load());

    private static DeploymentSettings Load()
    {
        if (Resources.LoadText(RESOURCE_PATH) == null)
        {
            Log.Warning($"The deployment settings \"{RESOURCE_PATH}\" are missing; store links will not open.");
        }

        return KXmlDataProvider.LoadFromResource<DeploymentSettings>(RESOURCE_PATH);
    }
}
