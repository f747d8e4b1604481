namespace Tabbivo.Platform;

/// <summary>A store's own review flow. Its tasks end on any thread.</summary>
public interface IStoreReview
{
    /// <returns>What a launch needs, unless there is an error.</returns>
    Task<(ReviewInfo? Info, ReviewError Error)> Request();

    Task<ReviewError> Launch(ReviewInfo info);
}

/// <summary>What a store hands out for one launch of its review flow.</summary>
public sealed record ReviewInfo(string Address);

/// <summary>Why a review flow did not run.</summary>
public enum ReviewError { None, StoreNotFound, LaunchFailed }
