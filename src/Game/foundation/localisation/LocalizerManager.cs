namespace Pipstorm.Game;

/// <summary>The text table. A lookup never fails: it falls back to English, then to the key itself.</summary>
public static partial class LocalizerManager
{
    public const string KeyNotFound = "Key Not Found For Translation: ";

    public static Dictionary<string, LocalizedInformation> AllTextData { get; } = [];

    /// <summary>Loads the table and reports the keys it lacks.</summary>
    public static void AwakeMe()
    {
        Load();
        CheckIfAllStatsHaveTexts();
    }

    /// <summary>Reads the files, once per process.</summary>
    public static void Load()
    {
        if (AllTextData.Count > 0)
            return;
        foreach (var file in Content.List("text", "*.json"))
            AddTexts(LocalizationDataList.Parse(file, Content.ReadText(file)));
    }

    /// <summary>Adds the rows of one file. The first row of a key wins.</summary>
    public static void AddTexts(LocalizationDataList file)
    {
        foreach (var row in file.LDataForJson)
        {
            if (!AllTextData.TryAdd(row.TheKey, row))
                Log.Info($"KEY ({row.TheKey}) ALREADY EXISTS FOR LOCALIZATION");
        }
    }

    public static string GetTranslatedValue(string TheKey)
    {
        if (!AllTextData.TryGetValue(TheKey, out var row))
        {
            Log.Info(KeyNotFound + TheKey);
            return TheKey;
        }
        if (row[playerData.instance.ChoosenLanguage] is { Length: > 0 } translated)
            return translated;
        if (row.ENGLISH_Value is { Length: > 0 } english)
            return english;
        Log.Warning($"[LocalizerManager] Missing translation for key '{TheKey}' in all languages");
        return TheKey;
    }

    /// <summary>Texts built from now on use the language; labels already shown keep theirs.</summary>
    public static void ChangeLanguage(int TheLanguage)
    {
        playerData.instance.ChoosenLanguage = (Languages)TheLanguage;
        MatchFontsToLanguage();
    }

    /// <summary>Chinese, Japanese and Korean each draw the characters they share in their own way.</summary>
    public static void MatchFontsToLanguage() =>
        Stage.Current.Platform.Fonts.Language = playerData.instance.ChoosenLanguage switch
        {
            Languages.Chinese => "zh",
            Languages.Japanese => "ja",
            Languages.Korean => "ko",
            _ => "en",
        };

    /// <summary>A new player's language: English on desktop, the system's on a phone.</summary>
    public static Languages GetSystemLangauge() => (FunctionsNeeded.IsPhone ? Stage.Current.Platform.SystemLanguage : "en") switch
    {
        "fr" => Languages.French,
        "de" => Languages.German,
        "it" => Languages.Italian,
        "ja" => Languages.Japanese,
        "ko" => Languages.Korean,
        "pt" => Languages.Portuguese,
        "ru" => Languages.Russian,
        "es" => Languages.Spanish,
        "zh" => Languages.Chinese,
        _ => Languages.English,
    };

    public static string FormatTag(string tag, string color) => $"<size=110%><color={color}>{tag}</color></size>";
}
