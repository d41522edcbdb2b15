using kestrel.data;
using kestrel.data.managers;
using kestrel.data.providers;

/// <summary>The list of display languages, from the init data only.</summary>
public class LanguageDataManager : KDataManager
{
    public KDataCollection<LanguageData> DataCollection = new();

    public LanguageData? GetLanguageData(int id) => DataCollection.DataList.Find(l => l.Id == id);

    protected override void OnLoad() =>
        DataCollection = KXmlDataProvider.LoadFromResource<KDataCollection<LanguageData>>(XmlDataFiles.INIT_LANGUAGE);
}
