/*
 * Checks where the user's cache folder is placed for each system and setting, and that forgetting
 * an old cache removes only what can be spared, using real folders under a temporary root.
 */
using Pipstorm.Desktop;

namespace Pipstorm.Tests;

public sealed class UserCacheTests
{
    private const string Home = "/home/player";

    /// <summary>
    /// Only an absolute XDG path counts: a relative, empty or missing one falls back to .cache in
    /// the home folder, and macOS ignores even an absolute one.
    /// </summary>
    [Theory]
    [InlineData(false, "/var/cache/player", "/var/cache/player")]
    [InlineData(false, "cache", Home + "/.cache")]
    [InlineData(false, "", Home + "/.cache")]
    [InlineData(false, null, Home + "/.cache")]
    [InlineData(true, "/var/cache/player", Home + "/Library/Caches")]
    public void CachesAreWhereTheSystemKeepsThem(bool isMacOS, string? xdgCacheHome, string expected) =>
        Assert.Equal(Path.GetFullPath(expected), Path.GetFullPath(UserCache.Root(isMacOS, Home, xdgCacheHome)));

    [Fact]
    public void AnOldCacheGoesUnlessItHoldsMoreThanTheProfile()
    {
        var root = Directory.CreateTempSubdirectory("pipstorm-cache-");
        try
        {
            string[] old = [Path.Combine(root.FullName, "old"), Path.Combine(root.FullName, "rescue")];
            foreach (var folder in old)
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(folder).FullName, UserCache.StartUpProfile), "");
            File.WriteAllText(Path.Combine(old[1], "vosk.su.tmp"), "a save");

            // The last folder does not exist, so this also checks that forgetting it throws
            // nothing.
            foreach (var folder in old.Append(Path.Combine(root.FullName, "never made")))
                UserCache.Forget(folder);

            Assert.Equal(["rescue"], root.GetDirectories().Select(folder => folder.Name));
            // The folder with the save stays, but its start-up profile is still deleted.
            Assert.Equal(["vosk.su.tmp"], Directory.GetFiles(old[1]).Select(Path.GetFileName));
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }
}
