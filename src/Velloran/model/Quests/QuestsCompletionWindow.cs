namespace Lumvane.Subsystem.Model;

/// <summary>Offers to complete a quest or to go back to the board, and leaves the doing to its listeners.</summary>
public class QuestsCompletionWindow : UIWindow
{
    public Button completeButton = null!;
    public Button? gotoMergeButton;
    public Button? completeCheatButton;

    public event Action? OnComplete;

    public event Action? OnGotoMerge;

    public event Action? OnCompleteCheat;

    public void UpdateButton(bool isActive) => completeButton.Interactable = isActive;

    protected override void WhenStarted()
    {
        base.WhenStarted();
        completeButton.OnClick += () => OnComplete?.Invoke();
        completeCheatButton?.OnClick += () => OnCompleteCheat?.Invoke();
        gotoMergeButton?.OnClick += () => OnGotoMerge?.Invoke();
    }
}
