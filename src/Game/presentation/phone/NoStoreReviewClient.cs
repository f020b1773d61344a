namespace Pipstorm.Game;

/// <summary>The client of a device that has no store.</summary>
public sealed class NoStoreReviewClient : IReviewClient
{
    private static readonly Task<string?> NoStore = Task.FromResult<string?>("StoreNotFound");

    public Task<string?> RequestReviewFlow() => NoStore;

    public Task<string?> LaunchReviewFlow() => NoStore;
}
