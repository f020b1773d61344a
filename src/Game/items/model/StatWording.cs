namespace Pipstorm.Game;

/// <summary>How the text of a dice, combo or automator stat is filled with its numbers and words.</summary>
/// <param name="HasSign">Without it even a negative number has no minus: the text's wording carries it.</param>
public readonly record struct StatWording(string Key, int Decimals, bool HasSign)
{
    /// <summary>The numbers take the first placeholders, the words the following ones.</summary>
    public string Describe(List<double> numbers, List<string> words)
    {
        var count = numbers.Count + words.Count;
        return Describe(
            numbers.Select((number, i) => (LocalizerManager.TagOf(i, count), number)).ToDictionary(),
            words.Select((word, i) => (LocalizerManager.TagOf(numbers.Count + i, count), word)).ToDictionary());
    }

    public string Describe(Dictionary<string, double> numbers, Dictionary<string, string> words)
    {
        var texts = new Dictionary<string, string>(words);
        foreach (var (tag, number) in numbers)
        {
            var sign = !HasSign ? "" : number < 0 ? "-" : "+";
            texts[tag] = new DoubleAndRoundToNearest(Math.Abs(number), Decimals, sign).ToString();
        }
        return LocalizerManager.GetTranslatedThenReplaceValues(Key, texts);
    }
}
