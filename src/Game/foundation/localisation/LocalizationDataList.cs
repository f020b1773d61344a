using Newtonsoft.Json;

namespace Pipstorm.Game;

/// <summary>One file of the text table.</summary>
public sealed class LocalizationDataList
{
    private static readonly JsonSerializerSettings Strict = new()
    {
        MissingMemberHandling = MissingMemberHandling.Error,
        DateParseHandling = DateParseHandling.None,
    };

    [JsonProperty(Required = Required.Always)]
    public List<LocalizedInformation> LDataForJson = [];

    /// <exception cref="ContentException">The file is faulty.</exception>
    public static LocalizationDataList Parse(string fileName, string json)
    {
        try
        {
            return JsonConvert.DeserializeObject<LocalizationDataList>(json, Strict) ?? throw new JsonException("No table.");
        }
        catch (JsonException error)
        {
            throw new ContentException(fileName, error.Message);
        }
    }
}
