using Newtonsoft.Json;

namespace Pipstorm.Game;

/// <summary>One file of the text table.</summary>
public sealed class LocalizationDataList
{
    [JsonProperty(Required = Required.Always)]
    public List<LocalizedInformation> LDataForJson = [];

    /// <exception cref="ContentException">The file is faulty.</exception>
    public static LocalizationDataList Parse(string fileName, string json) =>
        Content.ParseJson<LocalizationDataList>(fileName, json) ?? throw new ContentException(fileName, "No table.");
}
