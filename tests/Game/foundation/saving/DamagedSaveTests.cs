/*
 * Damages a main save in many ways and checks that the store falls back to the backup. Each case
 * builds bad bytes, from the encoded file or from altered JSON, and passes them to
 * AssertBackupTakesOver. The good main record holds 2 gold and the backup 1, so the loaded gold
 * tells which file was used.
 */
namespace Pipstorm.Tests;

public sealed class DamagedSaveTests : SaveFixture
{
    private const int BackupGold = 1;

    private static readonly string GoodJson = SaveWriter.Write(Record(2));

    [Theory]
    [InlineData(SaveForm.Desktop)]
    [InlineData(SaveForm.Phone)]
    public void TruncatedAndBitFlippedFiles(SaveForm form)
    {
        var good = Format(form).EncodeJson(GoodJson);
        int[] places = [0, 1, 17, 22, 24, 25, 100, good.Length / 3, good.Length / 2, good.Length - 12];

        // A file that lacks nothing but its last byte must be refused too.
        foreach (var length in places.Append(good.Length - 1))
            AssertBackupTakesOver(good[..length], form);
        foreach (var (index, place) in places.Index())
        {
            // A fresh copy keeps flips from adding up. The bit moves with the index: place 22, at
            // index 3, has bit 3 flipped.
            var flipped = good.ToArray();
            flipped[place] ^= (byte)(1 << index % 8);
            AssertBackupTakesOver(flipped, form);
        }
    }

    /// <summary>
    /// The first 22 bytes are kept, the length after them is replaced, and one character and the
    /// end byte follow, far less than the length promises.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 0xFF, 0xFF, 0xFF, 0xFF, 0x07 })]
    [InlineData(new byte[] { 0xFF, 0xFF, 0xFF, 0xFF, 0x0F })]
    [InlineData(new byte[] { 0xFF, 0xFF, 0xFF, 0xFF, 0xFF, 0xFF })]
    public void StreamsThatLieAboutTheirLength(byte[] length) =>
        AssertBackupTakesOver([.. Format().EncodeJson(GoodJson)[..22], .. length, (byte)'A', 0x0B]);

    /// <summary>
    /// A pattern that no longer occurs in the JSON would leave the record good and load 2 gold, so
    /// an outdated case fails instead of passing unnoticed.
    /// </summary>
    [Theory]
    [InlineData("\"playerData, Pipstorm\"", "\"System.Diagnostics.Process, System.Diagnostics.Process\"")]
    [InlineData("\"IntBool, Pipstorm\"", "\"System.IO.FileInfo, System.IO.FileSystem\"")]
    [InlineData("\"IntBool, Pipstorm\"", "\"StringBool, Pipstorm\"")]
    [InlineData("\"$type\": \"PlayerStatsData, Pipstorm\"", "\"$ref\": \"1\"")]
    [InlineData("\"stats\":", "\"renamed\":")]
    [InlineData("\"DiceInventory\":", "\"DiceInventory\": null, \"renamed\":")]
    [InlineData("\"IsNewPlayer\": false", "\"IsNewPlayer\": true")]
    [InlineData("\"PlayerGold\": 2.0", "\"PlayerGold\": \"NaN\"")]
    [InlineData("\"PlayerGold\": 2.0", "\"PlayerGold\": \"plenty\"")]
    [InlineData("\"PlayerGold\": 2.0", "\"PlayerGold\": null")]
    [InlineData("\"CurrentBiome\": 2", "\"CurrentBiome\": 0")]
    [InlineData("\"RebirthCount\": 0", "\"RebirthCount\": 99999999999")]
    [InlineData("IntDiceSavedData, Pipstorm\",",
        "IntDiceSavedData, Pipstorm\", \"1\": { \"$type\": \"DiceSavedData, Pipstorm\" },")]
    public void HostileAndUnplayableRecords(string original, string forged) =>
        AssertBackupTakesOver(Format().EncodeJson(GoodJson.Replace(original, forged)));

    [Fact]
    public void JsonThatIsNoRecord()
    {
        // A parser that recursed into 100,000 open brackets could overflow the stack, which .NET
        // cannot catch and which would end the whole test run.
        var bottomless = "{ \"$type\": \"playerData, Pipstorm\", \"x\": " + new string('[', 100_000);
        foreach (var json in new[] { "", "null", "[]", "{}", GoodJson[..^2], GoodJson + GoodJson, bottomless })
            AssertBackupTakesOver(Format().EncodeJson(json));
    }

    private static void AssertBackupTakesOver(byte[] bad, SaveForm form = SaveForm.Desktop)
    {
        var files = new FaultyFileSystem { Files = { [Main] = bad, [Backup] = Format(form).Encode(Record(BackupGold)) } };

        Assert.Equal(BackupGold, Store(files, form).Load()?.PlayerGold);
        // The fake file system moves the array itself, so the same reference shows that the bad
        // file was set aside and not rewritten.
        Assert.Same(bad, files.Files[Main + ".unreadable"]);
    }
}
