/*
 * Turns a fixed table of key, Turkish text and English text into TranslationData entries and hands
 * them out by key. The work happens once per load: OnLoad calls CreateTranslationDataList, which
 * passes each row through CreateTranslationData and CreateTranslationTextData and files the result
 * in both a list and a dictionary. The two collections share the same entry objects. Until OnLoad
 * has run both are empty, so a lookup gives null and TranslationManager.GetText shows the bare
 * key. The player's language plays no part here; GetText picks the text from the entry at each
 * call.
 */
using kestrel.data.managers;

/// <summary>The table of every screen text, built in code; it keeps no file.</summary>
public class TranslationDataManager : KDataManager
{
    /// <summary>
    /// The position in a row decides the language: key, then Turkish, then English. All three are
    /// strings, so swapped texts still compile and simply appear in the wrong language. The BTN_YES
    /// row, for example, becomes an entry whose texts are "EVET" and then "YES". A placeholder such
    /// as {0} in SCORE_SHEET_GAME_LENGTH is stored and returned as it stands, since neither this
    /// class nor GetText formats it; a changed text must keep the placeholder in both languages. A
    /// new language needs a further tuple field, and also a parameter and a list item in
    /// CreateTranslationData.
    /// </summary>
    private static readonly (string Keyword, string TextTR, string TextEN)[] Table =
    [
        (TranslationKeywords.BTN_OK, "TAMAM", "OK"),
        (TranslationKeywords.BTN_CANCEL, "İPTAL", "CANCEL"),
        (TranslationKeywords.BTN_YES, "EVET", "YES"),
        (TranslationKeywords.BTN_NO, "HAYIR", "NO"),
        (TranslationKeywords.BTN_LOGIN, "GİRİŞ YAP", "LOGIN"),
        (TranslationKeywords.BTN_PLAY_AGAIN, "TEKRAR OYNA", "PLAY AGAIN"),
        (TranslationKeywords.BTN_HOME, "ANA MENÜ", "HOME"),
        (TranslationKeywords.BTN_RATE_US, "DESTEKLE", "RATE US"),
        (TranslationKeywords.BTN_ON, "AÇIK", "ON"),
        (TranslationKeywords.BTN_OFF, "KAPALI", "OFF"),
        (TranslationKeywords.BTN_PASS, "PAS", "PASS"),
        (TranslationKeywords.GAME_WON_POPUP_HEADER, "KAZANDINIZ!", "YOU WON!"),
        (TranslationKeywords.GAME_LOST_POPUP_HEADER, "KAYBETTİNİZ", "YOU LOST"),
        (TranslationKeywords.INFO_TEXT_RATE_US, "Lütfen Bizi Destekleyin!", "Please Rate Us!"),
        (TranslationKeywords.INFO_TEXT_AVAILABLE, "Kullanılabilir", "Available"),
        (TranslationKeywords.INFO_TEXT_ACTIVE, "Aktif", "Active"),
        (TranslationKeywords.INFO_TEXT_DIAMOND_JACK, "Ortadaki kartlardan Karo Vale'yi alan oyuncu -10 puan (ödül) alır.", "The player who takes the Jack of Diamonds from the middle receives -10 points (a reward)."),
        (TranslationKeywords.CONFIRM_POPUP_INFO_SIGN_IN, "Bu özelliği kullanabilmek için giriş yapmalısın.", "You must login for this action!"),
        (TranslationKeywords.CONFIRM_POPUP_INFO_RETURN_HOME, "Oyundan çıkıp ana menüye dönmek istediğine emin misin?", "Are you sure you want to end the game?"),
        (TranslationKeywords.CONFIRM_POPUP_INFO_RESET_GAME, "Yeni bir oyuna başlamak istediğine emin misin?", "Are you sure you want to start a new game?"),
        (TranslationKeywords.CONFIRM_POPUP_INFO_EXIT_GAME, "Oyundan çıkmak istediğine emin misin?", "Are you sure you want to quit the game?"),
        (TranslationKeywords.CONFIRM_POPUP_INFO_SELECT_THEME, "Bu temayı kullanabilmek için bizi GooglePlay'de desteklemen yeterli!", "Would you like to rate us for unlocking Premium Themes?"),
        (TranslationKeywords.CONFIRM_POPUP_INFO_DO_YOU_LIKE, "Hearts'ı Beğendin mi?", "Do you like Hearts?"),
        (TranslationKeywords.RANK_0_TITLE, "ACEMİ", "BEGINNER"),
        (TranslationKeywords.RANK_UNLOCK_TITLE, "Rütbe Atladın!", "You Are Promoted!"),
        (TranslationKeywords.GAME_TYPE_TITLE_1, "YÜKSELTMELİ", "OBLIGATED TO RAISE"),
        (TranslationKeywords.GAME_TYPE_TITLE_2, "OYUN MODU", "GAME MODE"),
        (TranslationKeywords.BEST_DIFFICULTY_INFO_TITLE_1, "4 AS İLE BAŞLAMAK", "STARTING WITH 4 ACE"),
        (TranslationKeywords.BEST_DIFFICULTY_INFO_TITLE_2, "İÇİN BİR VİDEO İZLE", "PLEASE WATCH VIDEO"),
        (TranslationKeywords.AVATAR_NAME_1, "SİZ", "YOU"),
        (TranslationKeywords.AVATAR_NAME_2, "SİZ", "YOU"),
        (TranslationKeywords.AVATAR_NAME_3, "SİZ", "YOU"),
        (TranslationKeywords.AVATAR_NAME_4, "SİZ", "YOU"),
        (TranslationKeywords.AVATAR_NAME_5, "SİZ", "YOU"),
        (TranslationKeywords.AVATAR_NAME_6, "SİZ", "YOU"),
        (TranslationKeywords.AVATAR_NAME_7, "Kaan", "Liam"),
        (TranslationKeywords.AVATAR_NAME_8, "Selin", "Grace"),
        (TranslationKeywords.AVATAR_NAME_9, "Ayla", "Helen"),
        (TranslationKeywords.AVATAR_NAME_10, "Mehmet", "James"),
        (TranslationKeywords.AVATAR_NAME_11, "Elif", "Emma"),
        (TranslationKeywords.AVATAR_NAME_12, "Burak", "Jack"),
        (TranslationKeywords.ACHIEVEMENT_NAME_1, "ER", "PRIVATE"),
        (TranslationKeywords.ACHIEVEMENT_NAME_2, "ONBAŞI", "CORPORAL"),
        (TranslationKeywords.ACHIEVEMENT_NAME_3, "ÇAVUŞ", "SERGEANT"),
        (TranslationKeywords.ACHIEVEMENT_NAME_4, "ÜSTÇAVUŞ", "SERGEANT S."),
        (TranslationKeywords.ACHIEVEMENT_NAME_5, "BAŞÇAVUŞ", "SERGEANT M."),
        (TranslationKeywords.ACHIEVEMENT_NAME_6, "ASTEĞMEN", "OFFICER CADET"),
        (TranslationKeywords.ACHIEVEMENT_NAME_7, "TEĞMEN", "II. LIEUTENANT"),
        (TranslationKeywords.ACHIEVEMENT_NAME_8, "ÜSTEĞMEN", "I. LIEUTENANT"),
        (TranslationKeywords.ACHIEVEMENT_NAME_9, "YÜZBAŞI", "CAPTAIN"),
        (TranslationKeywords.ACHIEVEMENT_NAME_10, "BİNBAŞI", "MAJOR"),
        (TranslationKeywords.ACHIEVEMENT_NAME_11, "YARBAY", "L. COLONEL"),
        (TranslationKeywords.ACHIEVEMENT_NAME_12, "ALBAY", "COLONEL"),
        (TranslationKeywords.ACHIEVEMENT_NAME_13, "TUĞGENERAL", "B. GENERAL"),
        (TranslationKeywords.ACHIEVEMENT_NAME_14, "TÜMGENERAL", "M. GENERAL"),
        (TranslationKeywords.ACHIEVEMENT_NAME_15, "KORGENERAL", "L. GENERAL"),
        (TranslationKeywords.ACHIEVEMENT_NAME_16, "ORGENERAL", "GENERAL"),
        (TranslationKeywords.ACHIEVEMENT_NAME_17, "GENELKURMAY B.", "CHIEF OF ARMY"),
        (TranslationKeywords.ACHIEVEMENT_NAME_18, "ORAMİRAL", "VICE ADMIRAL"),
        (TranslationKeywords.ACHIEVEMENT_NAME_19, "MAREŞAL", "MARSHAL"),
        (TranslationKeywords.ACHIEVEMENT_NAME_20, "BÜYÜK KOMUTAN", "G. COMMANDER"),
        (TranslationKeywords.INFO_TEXT_FILES_HELD, "Kayıtlı verilerinin bir kısmı açılamıyor. Olduğu gibi bırakılıyor ve üzerine kaydedilmiyor; ilerlemenin bir kısmı saklanmayacak.", "Some of your saved data cannot be opened. It is left as it is and not saved over, so part of your progress will not be kept."),
        (TranslationKeywords.INFO_TEXT_CANNOT_SAVE, "İlerlemen kaydedilemiyor: disk dolu ya da yazılamıyor.", "Your progress cannot be saved: the disk is full or cannot be written."),
        (TranslationKeywords.INFO_TEXT_INSTALL_DAMAGED, "Oyunun kurulu dosyaları bozuk; lütfen oyunu yeniden kurun. Bozuk dosyalar:", "The game's installed files are damaged; please install the game again. Damaged files:"),
        (TranslationKeywords.SETTINGS_GAME_SPEED, "HIZ", "SPEED"),
        (TranslationKeywords.GAME_SPEED_RELAXED, "YAVAŞ", "RELAXED"),
        (TranslationKeywords.GAME_SPEED_NORMAL, "NORMAL", "NORMAL"),
        (TranslationKeywords.GAME_SPEED_FAST, "HIZLI", "FAST"),
        (TranslationKeywords.LAST_TRICK_TITLE, "SON EL", "LAST TRICK"),
        (TranslationKeywords.LAST_TRICK_TAKEN_BY, "ALDI", "TOOK IT"),
        (TranslationKeywords.SCORE_SHEET_TITLE, "PUAN TABLOSU", "SCORE SHEET"),
        (TranslationKeywords.SCORE_SHEET_ROUND, "TUR", "ROUND"),
        (TranslationKeywords.SCORE_SHEET_TOTAL, "TOPLAM", "TOTAL"),
        (TranslationKeywords.SCORE_SHEET_GAME_LENGTH, "Oyun {0} puanda biter", "The game ends at {0} points"),
        (TranslationKeywords.SCORE_SHEET_MOON, "Ay vuruldu: diğerlerine 26", "Shot the moon: 26 to the others"),
        (TranslationKeywords.BTN_SCORE_SHEET, "PUANLAR", "SCORES"),
        (TranslationKeywords.SETTINGS_OPPONENTS, "RAKİPLER", "OPPONENTS"),
        (TranslationKeywords.OPPONENTS_STANDARD, "STANDART", "STANDARD"),
        (TranslationKeywords.OPPONENTS_EXPERT, "UZMAN", "EXPERT"),
        (TranslationKeywords.BTN_HINT, "İPUCU", "HINT"),
        (TranslationKeywords.STATISTICS_TITLE, "İSTATİSTİKLER", "STATISTICS"),
        (TranslationKeywords.STATISTICS_GAME_LENGTH, "Oyun sonu puanı", "Game length"),
        (TranslationKeywords.STATISTICS_ALL, "TÜMÜ", "ALL"),
        (TranslationKeywords.STATISTICS_GAMES_PLAYED, "Oynanan oyun", "Games played"),
        (TranslationKeywords.STATISTICS_GAMES_WON, "Kazanılan oyun", "Games won"),
        (TranslationKeywords.STATISTICS_WIN_RATE, "Kazanma oranı", "Win rate"),
        (TranslationKeywords.STATISTICS_CURRENT_STREAK, "Şu anki seri", "Current streak"),
        (TranslationKeywords.STATISTICS_BEST_STREAK, "En uzun seri", "Best streak"),
        (TranslationKeywords.STATISTICS_BEST_TOTAL, "En düşük puan", "Best (lowest) total"),
        (TranslationKeywords.STATISTICS_AVERAGE_TOTAL, "Ortalama puan", "Average total"),
        (TranslationKeywords.STATISTICS_MOONS_SHOT, "Vurduğun ay", "Moons you shot"),
        (TranslationKeywords.STATISTICS_MOONS_AGAINST, "Sana vurulan ay", "Moons against you"),
        (TranslationKeywords.STATISTICS_ROUNDS_PLAYED, "Oynanan tur", "Rounds played"),
        (TranslationKeywords.STATISTICS_SPADE_Q_TAKEN, "Alınan Maça Kız", "Spade Q taken"),
        (TranslationKeywords.STATISTICS_HEARTS_TAKEN, "Alınan kupa", "Hearts taken"),
        (TranslationKeywords.BTN_RESET, "SIFIRLA", "RESET"),
        (TranslationKeywords.CONFIRM_POPUP_INFO_RESET_STATISTICS, "Tüm istatistiklerini silmek istediğine emin misin?", "Are you sure you want to reset all your statistics?"),
        (TranslationKeywords.BTN_CONTINUE_GAME, "DEVAM ET", "CONTINUE"),
        (TranslationKeywords.BTN_NEW_GAME, "YENİ OYUN", "NEW GAME"),
        (TranslationKeywords.CONFIRM_POPUP_INFO_DISCARD_SAVED_GAME, "Yarım kalan oyunun silinecek. Yeni bir oyuna başlamak istediğine emin misin?", "Your unfinished game will be lost. Are you sure you want to start a new game?"),
    ];

    // Every screen asks for its texts by key, several times a round.
    private Dictionary<string, TranslationData> _byKeyword = new(StringComparer.Ordinal);

    /// <summary>
    /// Holds the entries in the order of the table rows, and is empty before the load. Only this
    /// class can replace the list, but callers receive the list itself and not a copy. Adding or
    /// removing an item here does not reach the dictionary behind GetTranslationData, while
    /// changing an entry does, because both hold the same object.
    /// </summary>
    public List<TranslationData> TranslationDataList { get; private set; } = [];

    /// <summary>The entry of exactly that key (ordinal, case-sensitive).</summary>
    public TranslationData? GetTranslationData(string keyword) => _byKeyword.GetValueOrDefault(keyword);

    /// <summary>
    /// Builds an entry without registering it: the result is in neither the list nor the dictionary
    /// until the caller puts it there. The order of the two texts matters, because GetText falls
    /// back to index 0 when no text has the player's language id; with Turkish first, an id that
    /// matches neither TR nor EN gives the Turkish text. An empty text counts as a text and is
    /// shown empty, since GetText falls back to the key only on null.
    /// </summary>
    public TranslationData CreateTranslationData(string keyword, string textTR, string textEN) => new()
    {
        Keyword = keyword,
        TextDataList = [CreateTranslationTextData(LanguageId.TR, textTR), CreateTranslationTextData(LanguageId.EN, textEN)],
    };

    /// <summary>
    /// The language is stored as a plain int because GetText compares it with the int LanguageId of
    /// the player's settings. Both sides must keep the same numbering, or the match fails and the
    /// first text is shown instead.
    /// </summary>
    public TranslationTextData CreateTranslationTextData(LanguageId languageId, string text) =>
        new() { LanguageId = languageId.ToInt(), Text = text };

    /// <summary>
    /// The rows are already in memory, so the whole table can be looked up as soon as this call
    /// returns.
    /// </summary>
    protected override void OnLoad() => CreateTranslationDataList();

    /// <summary>
    /// Builds both collections from nothing, so that a repeated load replaces the entries and does
    /// not append a second set.
    /// </summary>
    private void CreateTranslationDataList()
    {
        // A new list is made and the old one is not cleared, so a caller still holding the list of
        // an earlier load keeps it unchanged. The row count as capacity spares the list from
        // growing while it fills.
        TranslationDataList = new List<TranslationData>(Table.Length);
        // This replaces the dictionary of the field initialiser, so the ordinal comparer has to be
        // given again to keep the exact key match stated there.
        _byKeyword = new Dictionary<string, TranslationData>(Table.Length, StringComparer.Ordinal);
        foreach (var (keyword, textTR, textEN) in Table)
        {
            // One object goes into both collections, which keeps the list and the lookup in
            // agreement when an entry's text is changed later.
            var entry = CreateTranslationData(keyword, textTR, textEN);
            TranslationDataList.Add(entry);
            // On a repeated key the first row wins and later ones are skipped here, where Add
            // would throw and break off the load. With rows (k, "A", "B") and (k, "C", "D"), the
            // lookup of k gives "A" and "B", while the list holds both entries; the list can
            // therefore be longer than the dictionary.
            _byKeyword.TryAdd(keyword, entry);
        }
    }
}
