using System.Globalization;

namespace Lumvane.Subsystem.Model;

/// <summary>A badge that follows the arrival and the reading of dialogs.</summary>
public abstract class DialogsBadge : BaseNotificationBadge
{
    [Inject] internal DialogsManager _dialogsManager = null!;

    protected override void Subscribe()
    {
        _dialogsManager.OnDialogViewed += HandleChange;
        _dialogsManager.OnNewDialogAdded += HandleChange;
    }

    protected override void UnSubscribe()
    {
        _dialogsManager.OnDialogViewed -= HandleChange;
        _dialogsManager.OnNewDialogAdded -= HandleChange;
    }

    // The value of another chain's badge is unchanged, so that badge stays still.
    private void HandleChange(string chainID, int dialog) => UpdateValue();
}

/// <summary>Counts the unread dialogs of one chain.</summary>
public sealed class DialogChainBadge : DialogsBadge
{
    private DialogChainData? data;

    public override string? Value => data?.NewDialogs.Count is > 0 and int count ? count.ToString(CultureInfo.InvariantCulture) : null;

    public void SetData(DialogChainData chain)
    {
        data = chain;
        UpdateValue();
    }
}

/// <summary>Shows while any chain has an unread dialog.</summary>
public sealed class DialogChainsBadge : DialogsBadge
{
    public override string? Value => _dialogsManager.AllChains.Exists(chain => chain.NewDialogs.Count > 0) ? "!" : null;
}
