/*
 * Names the languages; LocalizedInformation's indexer maps each to its text column.
 */
namespace Pipstorm.Game;

public enum Languages
{
    English,
    Portuguese,
    French,
    German,
    Russian,
    Chinese,
    Spanish,
    Japanese,
    Italian,
    Korean,
    Czech,
    Polish,
    Turkish,
    Ukrainian,
}
