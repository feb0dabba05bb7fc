namespace Quillon.Wallet;

/// <summary>Lets a routine wait for a stream's next value, or for its end without one.</summary>
sealed class First<T> : Wait
{
    bool isOver;

    public First(Observable<T> stream) => stream.Take(1).Subscribe(
        value => (Value, HasValue) = (value, true),
        end => (Error, isOver) = (end.Exception, true));

    public override bool IsOver => isOver;

    public bool HasValue { get; private set; }

    public T? Value { get; private set; }

    public Exception? Error { get; private set; }
}
