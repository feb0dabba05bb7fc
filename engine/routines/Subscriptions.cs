/*
 * Ties a stream's subscription to a node: the node owns the observer, so destroying the node ends
 * the subscription.
 */
namespace Solvane.Engine;

/// <summary>Subscriptions that end with their owner and whose faults stay local.</summary>
public static class Subscriptions
{
    /// <summary>Dispose the result to unsubscribe sooner.</summary>
    public static IDisposable Subscribe<T>(this Observable<T> stream, Node owner, Action<T> handler) =>
        owner.IsDestroyed ? Disposable.Empty : stream.Subscribe(owner.Own(new OwnedObserver<T>(owner, handler)));

    public static IDisposable Subscribe<T>(this Observable<T> stream, Node owner, Action handler) =>
        stream.Subscribe(owner, (T _) => handler());

    sealed class OwnedObserver<T>(Node owner, Action<T> handler) : Observer<T>
    {
        protected override void OnNextCore(T value) => handler(value);

        /// <summary>
        /// World throws while the node is unattached, so an early error waits until the node enters
        /// one.
        /// </summary>
        protected override void OnErrorResumeCore(Exception error) => owner.WhenAttached(() => owner.World.Report(error));

        protected override void OnCompletedCore(Result result)
        {
            if (result.IsFailure)
                OnErrorResumeCore(result.Exception);
        }

        /// <summary>
        /// Release disposes only what it still finds in the owned set, so calling back into it ends
        /// there.
        /// </summary>
        protected override void DisposeCore() => owner.Release(this);
    }
}
