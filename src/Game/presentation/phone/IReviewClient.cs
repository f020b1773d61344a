namespace Pipstorm.Game;

/// <summary>A phone store's rating dialog. A step that fails ends with the name of the store's error and never throws.</summary>
public interface IReviewClient
{
    /// <summary>Prepares the dialog; the result is null or an error.</summary>
    Task<string?> RequestReviewFlow();

    /// <summary>Offers the prepared dialog, which the store may or may not show; the result is null or an error.</summary>
    Task<string?> LaunchReviewFlow();
}
