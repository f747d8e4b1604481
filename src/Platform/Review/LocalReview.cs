namespace Tabbivo.Platform;

/// <summary>With no store to review the game in, the flow opens the page that stands in for one.</summary>
public sealed class LocalReview(IBrowser browser, string storePage, IScheduler scheduler) : IStoreReview
{
    const float SecondsToAnswer = 0.1f;

    public Task<(ReviewInfo? Info, ReviewError Error)> Request() => Later<(ReviewInfo?, ReviewError)>(
        storePage == "" ? (null, ReviewError.StoreNotFound) : (new ReviewInfo(storePage), ReviewError.None));

    public Task<ReviewError> Launch(ReviewInfo info) =>
        Later(browser.Open(info.Address, Stage.Current.Log) ? ReviewError.None : ReviewError.LaunchFailed);

    Task<T> Later<T>(T result)
    {
        var answer = new TaskCompletionSource<T>();
        scheduler.After(SecondsToAnswer, () => answer.SetResult(result));
        return answer.Task;
    }
}
