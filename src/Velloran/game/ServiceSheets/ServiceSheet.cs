namespace Lumvane.Velloran;

/// <summary>
/// One thing shown over the game on a service's behalf. Its answer is null when it is destroyed unanswered, as when the game is closed
/// while it shows. The back key does what <see cref="back"/> says, and nothing when that is not set.
/// </summary>
public sealed class ServiceSheet : Component
{
    readonly TaskCompletionSource<bool?> answer = new();

    public Action? back;

    public Task<bool?> Answer => answer.Task;

    public void Close(bool result)
    {
        Object.Destroy();
        answer.TrySetResult(result);
    }

    protected override void WhenCreated() => Object.Require<InputShield>().onKey = key =>
    {
        if (key == Key.Escape)
            back?.Invoke();
    };

    protected override void WhenDestroyed() => answer.TrySetResult(null);
}
