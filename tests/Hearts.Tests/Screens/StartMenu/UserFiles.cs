/*
 * Builds pairs of file name and XML text that a LaunchedGame takes at construction, so that the
 * game starts from a known score or known settings.
 */
namespace Hearts.Tests.Screens.StartMenu;

/// <summary>User files written before a launch, in the shape the game saves them.</summary>
internal static class UserFiles
{
    public static (string, string) Score(int total) => ("user_score", $"""
        <?xml version="1.0" encoding="utf-8"?>
        <UserDataCollection>
          <DataList>
            <KUserScoreData>
              <Type>1</Type>
              <Value>{total}</Value>
            </KUserScoreData>
          </DataList>
        </UserDataCollection>
        """);

    /// <summary>
    /// The state is cast to its number because an enum would print its name: Ignored becomes 999.
    /// The flag is spelled out because a bool would print as True, while the file holds lower-case
    /// true.
    /// </summary>
    public static (string, string) Settings(int languageId = 0, GameRateState rate = GameRateState.Waiting, bool rated = false) => ("user_setting", $"""
        <?xml version="1.0" encoding="utf-8"?>
        <UserDataCollection>
          <AppSettingData>
            <SoundOn>true</SoundOn>
            <MusicOn>true</MusicOn>
            <LanguageId>{languageId}</LanguageId>
          </AppSettingData>
          <GameSettingData>
            <UserGameRateData>
              <Id>1</Id>
              <State>{(int)rate}</State>
            </UserGameRateData>
            <Rated>{(rated ? "true" : "false")}</Rated>
            <GameEndScore>100</GameEndScore>
            <CardPassingTypeId>1</CardPassingTypeId>
            <HasDiamondJack>false</HasDiamondJack>
          </GameSettingData>
        </UserDataCollection>
        """);
}
