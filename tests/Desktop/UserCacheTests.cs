using Pipstorm.Desktop;

namespace Pipstorm.Tests;

public sealed class UserCacheTests
{
    private const string Home = "/home/player";

    [Theory]
    [InlineData(false, "/var/cache/player", "/var/cache/player")]
    [InlineData(false, "cache", Home + "/.cache")]
    [InlineData(false, "", Home + "/.cache")]
    [InlineData(false, null, Home + "/.cache")]
    [InlineData(true, "/var/cache/player", Home + "/Library/Caches")]
    public void CachesAreWhereTheSystemKeepsThem(bool isMacOS, string? xdgCacheHome, string expected) =>
        Assert.Equal(Path.GetFullPath(expected), Path.GetFullPath(UserCache.Root(isMacOS, Home, xdgCacheHome)));
}
