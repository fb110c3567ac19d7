namespace Lumvane.Velloran;

/// <summary>One thing shown over the game on a service's behalf. Its answer is "no" when it is destroyed unanswered.</summary>
public sealed class ServiceSheet : Component
{
    readonly TaskCompletionSource<bool> answer = new();

    public Task<bool> Answer => answer.Task;

    public void Close(bool result)
    {
        Object.Destroy();
        answer.TrySetResult(result);
    }

    protected override void WhenDestroyed() => answer.TrySetResult(false);
}
