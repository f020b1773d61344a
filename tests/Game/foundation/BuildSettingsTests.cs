namespace Pipstorm.Tests;

public sealed class BuildSettingsTests
{
    [Theory]
    [InlineData("")]
    [InlineData("https://example.org/pipstorm")]
    public void ALinkIsAWebAddressOrUnset(string link) => Assert.Equal(link, Parse(link).StoreLink?.ToString() ?? "");

    [Theory]
    [InlineData("file:///bin/sh")]
    [InlineData("/bin/sh")]
    [InlineData("calc.exe")]
    public void AnyOtherLinkStopsTheStartUp(string link) =>
        Assert.Contains("StoreLink", Assert.Throws<ContentException>(() => Parse(link)).Message);

    private static BuildSettings Parse(string link) =>
        BuildSettings.Parse($$"""{ "SavePassphrase": "x", "StoreLink": "{{link}}" }""");
}
