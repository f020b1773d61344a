/*
 * Holds one table row as Json.NET reads it, with a nullable field for each language's text. The
 * indexer turns a Languages value into the matching field.
 */
using Newtonsoft.Json;

namespace Pipstorm.Game;

/// <summary>One row of the text table: a key and its text in each language that has one.</summary>
public sealed class LocalizedInformation
{
    /// <summary>
    /// A row whose key is absent or null makes Json.NET throw instead of loading without one.
    /// </summary>
    [JsonProperty(Required = Required.Always)]
    public string TheKey = "";

    /// <summary>
    /// The JSON name differs from the field's in case; the other columns go by their field names.
    /// </summary>
    [JsonProperty("English_Value")]
    public string? ENGLISH_Value;
    public string? PORTUGUESE_Value;
    public string? FRENCH_Value;
    public string? GERMAN_Value;
    public string? RUSSIAN_Value;
    public string? CHINESE_Value;
    public string? SPANISH_Value;
    public string? JAPANESE_Value;
    public string? ITALIAN_Value;
    public string? KOREAN_Value;
    public string? CZECH_Value;
    public string? POLISH_Value;
    public string? TURKISH_Value;
    public string? UKRAINIAN_Value;

    /// <summary>
    /// Null means that the row has no text in that language. A new language needs both a field and
    /// an arm here, or it reads as null.
    /// </summary>
    public string? this[Languages language] => language switch
    {
        Languages.English => ENGLISH_Value,
        Languages.Portuguese => PORTUGUESE_Value,
        Languages.French => FRENCH_Value,
        Languages.German => GERMAN_Value,
        Languages.Russian => RUSSIAN_Value,
        Languages.Chinese => CHINESE_Value,
        Languages.Spanish => SPANISH_Value,
        Languages.Japanese => JAPANESE_Value,
        Languages.Italian => ITALIAN_Value,
        Languages.Korean => KOREAN_Value,
        Languages.Czech => CZECH_Value,
        Languages.Polish => POLISH_Value,
        Languages.Turkish => TURKISH_Value,
        Languages.Ukrainian => UKRAINIAN_Value,
        _ => null,
    };
}
