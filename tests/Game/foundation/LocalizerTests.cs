using System.Globalization;

namespace Pipstorm.Tests;

public sealed class LocalizerTests : IDisposable
{
    private const string Table = """
        { "LDataForJson": [
          { "TheKey": "Dice", "English_Value": "#VALUE# die#VALUE1#", "FRENCH_Value": "#VALUE# dé" },
          { "TheKey": "Dice_Plural", "English_Value": "#VALUE# dice#VALUE1#" },
          { "TheKey": "Dice", "English_Value": "a second row" },
          { "TheKey": "Damage", "TURKISH_Value": "%#VALUE# hasar" },
          { "TheKey": "Blank", "English_Value": "" }
        ] }
        """;

    private readonly HeadlessHost host = new();

    public LocalizerTests()
    {
        playerData.instance = new playerData();
        LocalizerManager.AllTextData.Clear();
        LocalizerManager.AddTexts(LocalizationDataList.Parse("table.json", Table));
    }

    public void Dispose()
    {
        LocalizerManager.AllTextData.Clear();
        playerData.instance = new playerData();
        ShownNumbers.UseSeparatorsOf(CultureInfo.InvariantCulture);
        host.Dispose();
    }

    [Theory]
    [InlineData(Languages.French, "Dice", "#VALUE# dé")]
    [InlineData(Languages.German, "Dice", "#VALUE# die#VALUE1#")]
    [InlineData((Languages)14, "Dice", "#VALUE# die#VALUE1#")]
    [InlineData(Languages.French, "Blank", "Blank")]
    [InlineData(Languages.French, "Unknown", "Unknown")]
    public void ALookupFallsBackToEnglishThenToTheKey(Languages language, string key, string text)
    {
        LocalizerManager.ChangeLanguage((int)language);
        Assert.Equal(text, LocalizerManager.GetTranslatedValue(key));
    }

    [Theory]
    [InlineData("1", "die")]
    [InlineData("0", "die")]
    [InlineData("-1", "die")]
    [InlineData("many", "die")]
    [InlineData("1.5", "dice")]
    [InlineData("-2", "dice")]
    [InlineData("<color=#FFD966>3</color>", "dice")]
    public void TheValueDecidesThePlural(string value, string noun)
    {
        var values = new Dictionary<string, string> { ["#VALUE1#"] = "7", ["#VALUE#"] = value };

        Assert.Equal($"{value} {noun}7", LocalizerManager.GetTranslatedThenReplaceValues("Dice", values));
        Assert.Equal($"{value} {noun}#VALUE1#", LocalizerManager.GetTranslatedThenReplaceValues("Dice", value));
    }

    [Theory]
    [InlineData("0,5", "die")]
    [InlineData("1,5", "dice")]
    [InlineData("<color=#FFD966>1,0</color>", "die")]
    public void APluralIsReadInTheSystemsOwnNumbers(string value, string noun)
    {
        ShownNumbers.UseSeparatorsOf(new CultureInfo("fr-FR"));
        Assert.Equal($"{value} {noun}#VALUE1#", LocalizerManager.GetTranslatedThenReplaceValues("Dice", value));
    }

    [Theory]
    [InlineData("25", "%25 hasar")]
    [InlineData("-25", "-%25 hasar")]
    [InlineData("<b><color=#123456>+25</color></b>", "<b><color=#123456>+%25</color></b> hasar")]
    public void ALeadingPercentSignStandsRightBeforeTheDigits(string value, string text)
    {
        LocalizerManager.ChangeLanguage((int)Languages.Turkish);
        Assert.Equal(text, LocalizerManager.GetTranslatedThenReplaceValues("Damage", value));
    }

    [Fact]
    public void ANumberIsRoundedHalfToEvenAndSigned() => Assert.StartsWith(
        "+1234 dice", LocalizerManager.GetTranslatedThenReplaceValues("Dice", new DoubleAndRoundToNearest(1234.5, 0, "+")));

    [Fact]
    public void TheSelfCheckListsWhatTheTableLacks()
    {
        LocalizerManager.AllTextData["Rare_Rarity_Text"] = new LocalizedInformation();

        LocalizerManager.CheckIfAllStatsHaveTexts();

        Assert.Contains(
            "  [Rarity] (4): Normal_Rarity_Text, Epic_Rarity_Text, Legendary_Rarity_Text, Mythic_Rarity_Text", host.Messages);
    }

    [Fact]
    public void AFaultyFileIsNamedWithItsField()
    {
        var misspelt = Table.Replace("FRENCH", "FRENSH");
        var error = Assert.Throws<ContentException>(() => LocalizationDataList.Parse("bad.json", misspelt));
        Assert.Matches("bad.json.*FRENSH_Value", error.Message);
    }
}
