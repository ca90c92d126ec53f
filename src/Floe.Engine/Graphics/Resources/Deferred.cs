namespace Floe.Engine.Graphics;

/// <summary>
/// Something costly that is made at most once, and only when somebody asks for it. Safe to share between threads.
/// </summary>
public sealed class Deferred<T>
    where T : class
{
    readonly Lazy<T> value;
    Task? making;

    public Deferred(Func<T> make) => value = new Lazy<T>(make);

    public Deferred(T made) => value = new Lazy<T>(made);

    public bool IsReady => value.IsValueCreated;

    /// <summary>The thing itself, made on this thread or waited for if need be.</summary>
    public T Value => value.Value;

    /// <summary>Has it made in the background. The task carries the exception if making it fails.</summary>
    public Task Request() => IsReady ? Task.CompletedTask : making ??= StartMaking();

    Task StartMaking() => Task.Run(() => value.Value);
}
