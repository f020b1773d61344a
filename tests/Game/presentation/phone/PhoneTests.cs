/*
 * Checks what differs on a phone: the layout within the safe area and the request for a store
 * review. The layout tests compare the screen points of live buttons with the safe area, and move
 * two bare nodes by known insets. The review tests run a mobile game and read the links it opened
 * and the messages it logged; a scripted client lets them decide when the request ends and which
 * of its two stages fails.
 */
using Pipstorm.Desktop;
using Pipstorm.Playtest;

namespace Pipstorm.Tests;

public sealed class PhoneTests
{
    private static readonly Uri StorePage = new("https://store.example/pipstorm");

    [Fact]
    public void EveryControlIsWithinTheSafeAreaWhateverModeWasSaved()
    {
        var safeArea = PhoneScreen.SafeArea(PhoneScreen.Size);
        var platform = new HeadlessPlatform { Window = { Size = PhoneScreen.Size, SafeArea = safeArea } };
        using var game = new HeadlessGame(1, platform, isMobile: true);
        // A saved desktop mode must not shrink the game on a phone, so it is set before the
        // restart that loads it.
        playerData.instance.DisplayMode = DisplayModes.Desktop;
        // Unlocking through the last feature brings up as many controls as possible for the check.
        game.UnlockThrough(DatabaseManager.FeatureList.AllFeatureInfoList[^1].functionName);
        game.Restart();
        game.Run(0.5);

        var buttons = game.Scene.CameraUI.Root.Descendants().OfType<Button>().Where(button => button.IsLive).ToList();
        // Assert.All passes on an empty list, so the list is checked first.
        Assert.NotEmpty(buttons);
        Assert.All(buttons, button => Assert.True(safeArea.Contains(HeadlessHost.ScreenPointOf(button))));
        Assert.Equal((false, PhoneScreen.Size), (DesktopManager.instance.isSmall, platform.Window.Size));
        Assert.Null(DLCManager.instance);
    }

    [Fact]
    public void TheSafeAreaMovesEachEdgeOnceAndTheRightOneOnlySoFar()
    {
        using var host = new HeadlessHost();
        var camera = host.Stage.AddCamera(new Camera2D("Main"));
        var (upperRight, lowerLeft) = (camera.Root.Add(new Node()), camera.Root.Add(new Node()));
        var safeArea = new SafeAreaManager(camera)
        {
            Limits = camera.View.Inflated(-10),
            RightObjects = [upperRight],
            TopObjects = [upperRight],
            LeftObjects = [lowerLeft],
            BottomObjects = [lowerLeft],
        };

        // The inset of 240 less the 10 already kept by Limits moves the top, left and bottom edges
        // by 230, but the right edge by just 94. The call is repeated because offsets must be set
        // from the resting place and not added up.
        safeArea.ApplySafeArea(camera.View.Inflated(-240) with { X = 240, Y = 240 });
        safeArea.ApplySafeArea(camera.View.Inflated(-240) with { X = 240, Y = 240 });
        Assert.Equal(new Vector2(-94, -230), Vector2.Round(upperRight.Position));
        Assert.Equal(new Vector2(230), Vector2.Round(lowerLeft.Position));

        // Both nodes return exactly to where they began, so no offset is left behind.
        safeArea.ManageSafeArea();
        Assert.Equal((Vector2.Zero, Vector2.Zero), (upperRight.Position, lowerLeft.Position));
    }

    /// <summary>
    /// A null error means that the stage succeeded. In the last case the request goes through and
    /// the launch fails, which must lead to the store page just as a failed request does.
    /// </summary>
    [Theory]
    [InlineData(null, null, null)]
    [InlineData("Offline", null, "RequestReviewFlow error: Offline")]
    [InlineData(null, "Busy", "LaunchReviewFlow error: Busy")]
    public void AFailedReviewOpensTheStorePage(string? requestError, string? launchError, string? warning)
    {
        using var game = new HeadlessGame(isMobile: true);
        var (request, reviews) = (new TaskCompletionSource<string?>(), InAppReviewManager.instance);
        (reviews.playReviewManager, reviews.AndroidStoreUrl) = (new ScriptedStore(request.Task, launchError), StorePage);
        reviews.RequestReview();
        // The request is still pending, so a second of play must neither open the page nor give up
        // waiting.
        game.Run(1);
        Assert.Empty(game.Platform.OpenedLinks);

        request.SetResult(requestError);
        // The game picks up the finished request during a step, so the result shows after this
        // one.
        game.Step();
        Assert.Equal(warning == null ? [] : [StorePage], game.Platform.OpenedLinks);
        Assert.Equal(warning == null ? [] : [$"[InAppReviewManager] Android {warning}"], ReviewMessages(game));
    }

    [Fact]
    public void WithoutAStoreOrAPageAReviewOnlyWarns()
    {
        using var game = new HeadlessGame(isMobile: true);
        InAppReviewManager.instance.AndroidStoreUrl = null;
        InAppReviewManager.instance.RequestReview();
        // Other review messages may come first; the missing page is the last one logged.
        Assert.Contains("No fallback URL", ReviewMessages(game).Last());
        Assert.Empty(game.Platform.OpenedLinks);
    }

    private static IEnumerable<string> ReviewMessages(HeadlessGame game) =>
        game.Messages.Where(line => line.Contains("InAppReview"));

    private sealed class ScriptedStore(Task<string?> request, string? launchError) : IReviewClient
    {
        public Task<string?> RequestReviewFlow() => request;

        public Task<string?> LaunchReviewFlow() => Task.FromResult(launchError);
    }
}
