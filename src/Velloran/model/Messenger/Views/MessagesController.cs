/*
 * Feeds a recycling scroller from _messagesSettings, one entry a row, and reveals the current
 * dialog step by step. Show fills the list with what was read; TryShowNewMessage then appends one
 * message, and CheckEndDialog ends the dialog once its last message stands and no gift waits. A
 * gift as the last row blocks taps until HandleGiftReciveClick swaps it for a system line. Views
 * are borrowed from pools in GetCellView and go back through Release. Hide has to run between two
 * Shows, since Show only adds to the list.
 */
namespace Lumvane.Subsystem.Model;

/// <summary>
/// One chain's conversation: what was read at once, and then a new message for each tap. The gifts chosen in a dialog are granted
/// at its end; leaving before that drops them, and the dialog stays new.
/// </summary>
public sealed class MessagesController : Component, IRecycleScrollerDelegate
{
    public ScrollView Scroll = null!;
    public RecycleScroller RecycleScroller = null!;
    public Template LeftTextTemplate = null!;
    public Template RightTextTemplate = null!;
    public Template LeftStickerTemplate = null!;
    public Template RightStickerTemplate = null!;
    public Template GiftMessageTemplate = null!;
    public Template TechMessageTemplate = null!;

    [Inject] internal PoolsManager _poolsContainer = null!;
    [Inject] internal DialogsManager _dialogsManager = null!;
    private readonly List<BaseMessageSettings> _messagesSettings = [];
    /// <summary>
    /// Each view in use with the pool it was locked from, so that Release can give it back there.
    /// </summary>
    private readonly Dictionary<BaseMessageView, IObjectsPool<BaseMessageView>> _lockedItems = [];
    private readonly List<QuestElement> _tmpRecivedGifts = [];
    private DialogChainData? _currentChain;
    private DialogSettings? _currentDialog;
    /// <summary>
    /// The next message of _currentDialog to show; equal to the message count once all of them
    /// stand.
    /// </summary>
    private int _messageIdx;

    public void Show(string chainID)
    {
        _currentChain = _dialogsManager.GetChainDataByID(chainID);
        if (_currentChain is null)
        {
            return;
        }

        (_currentDialog, _messageIdx) = (_currentChain.GetNextNewDialog(), 0);
        foreach (var dialog in _currentChain.OldDialogs)
        {
            // A gift that was read must not be offered again or block taps as the last row, so the
            // received line takes its place.
            _messagesSettings.AddRange(
                dialog.Messages.Select(message => message is GiftMessageSettings ? Line(TechMessageType.GiftRecived) : message));
            _messagesSettings.Add(Line(TechMessageType.DialogEnd));
        }

        Reload();
        _dialogsManager.ShowDialog(chainID, _currentChain.NewDialogIdx);
    }

    public void Hide()
    {
        _lockedItems.Keys.ToList().ForEach(Release);
        _tmpRecivedGifts.Clear();
        _messagesSettings.Clear();
        _currentDialog = null;
        RecycleScroller.ClearActive();
    }

    public void HandleClick() => TryShowNewMessage();

    public bool IsLastMessageIsGift() => _messagesSettings is [.., GiftMessageSettings];

    public void TryShowNewMessage()
    {
        if (_currentDialog is null || IsLastMessageIsGift())
        {
            return;
        }

        // A dialog without messages ends at once, or it would block those behind it for good.
        if (_messageIdx < _currentDialog.Messages.Count)
        {
            Append(_currentDialog.Messages[_messageIdx++]);
        }

        // With text, gift, text: the first call moves the index to 1, the second shows the gift at
        // 2, and further taps stop at the guard. Receiving the gift shows the last text at 3,
        // which ends the dialog here without another tap.
        CheckEndDialog();
    }

    public int GetNumberOfCells(RecycleScroller scroller) => _messagesSettings.Count;

    /// <summary>
    /// The height is read from the template's prototype, so no view has to be made to measure a
    /// row.
    /// </summary>
    public float GetCellViewSize(RecycleScroller scroller, int dataIndex) =>
        dataIndex < _messagesSettings.Count ? TemplateOf(_messagesSettings[dataIndex]).Prototype.Height : 0;

    public IRecycleScrollerCellView GetCellView(RecycleScroller scroller, int dataIndex, int cellIndex)
    {
        var message = _messagesSettings[dataIndex];
        var pool = _poolsContainer.GetOrCreatePool<BaseMessageView>(TemplateOf(message));
        var view = pool.Lock();
        _lockedItems[view] = pool;
        (view as GiftMessageView)?.OnReciveClick += HandleGiftReciveClick;
        view.Init(message);
        view.Object.Active = true;
        return view;
    }

    public void CellViewWillRecycle(IRecycleScrollerCellView cellView)
    {
        if (AsMessage(cellView) is { } view)
        {
            Release(view);
        }
    }

    public void CellViewVisibilityChanged(IRecycleScrollerCellView cellView)
    {
        // The flag sits on the message and not on the view, so a row that scrolls out and back
        // does not play again.
        if (AsMessage(cellView) is { Active: true, Settings.NewMessage: true } view)
        {
            view.Animator?.Play();
            view.Settings.NewMessage = false;
        }
    }

    protected override void WhenStarted()
    {
        RecycleScroller.Delegate = this;
        RecycleScroller.cellViewVisibilityChanged += CellViewVisibilityChanged;
        RecycleScroller.cellViewWillRecycle += CellViewWillRecycle;
    }

    protected override void WhenDestroyed()
    {
        RecycleScroller.Delegate = null;
        RecycleScroller.cellViewVisibilityChanged -= CellViewVisibilityChanged;
        RecycleScroller.cellViewWillRecycle -= CellViewWillRecycle;
        Hide();
    }

    private static BaseMessageView? AsMessage(IRecycleScrollerCellView cellView)
    {
        if (cellView is not BaseMessageView)
        {
            Log.Error("cellView is not BaseMessageView");
        }

        return cellView as BaseMessageView;
    }

    /// <summary>
    /// True means that the dialog has ended and that whatever follows was handled here, so the
    /// caller must not show another message.
    /// </summary>
    private bool CheckEndDialog()
    {
        if (_messageIdx < _currentDialog!.Messages.Count || IsLastMessageIsGift())
        {
            return false;
        }

        // A gift's listeners may close the window, which empties the list.
        var chain = _currentChain!;
        // Passes a copy, because a Hide during the grant clears _tmpRecivedGifts, and changing a
        // list while it is being walked throws.
        _dialogsManager.SetNewDialogViewed(chain.ID, [.. _tmpRecivedGifts]);
        _tmpRecivedGifts.Clear();
        // Null here means that Hide ran during the grant, and nothing more may be added to the
        // emptied conversation.
        if (_currentDialog is not null)
        {
            Append(Line(TechMessageType.DialogEnd));
            (_currentDialog, _messageIdx) = (chain.GetNextNewDialog(), 0);
            // Starts the next dialog without a tap. Dialogs of one plain message, or of none, thus
            // run on one after another until a gift, a longer dialog or the end of the chain stops
            // them.
            TryShowNewMessage();
        }

        return true;
    }

    private void HandleGiftReciveClick(GiftMessageView view, QuestElement gift)
    {
        // The row is about to change its template, so the gift's cell leaves before the list is
        // rebuilt.
        Release(view);
        _messagesSettings[view.DataIndex] = Line(TechMessageType.GiftRecived);
        _tmpRecivedGifts.Add(gift);
        Reload();
        if (!CheckEndDialog())
        {
            TryShowNewMessage();
        }
    }

    private void Append(BaseMessageSettings message)
    {
        message.NewMessage = true;
        _messagesSettings.Add(message);
        Reload();
    }

    // Straight to the newest message: a frame spent at the top would make a long conversation flicker at every tap.
    private void Reload()
    {
        Scroll.StopMovement();
        RecycleScroller.ReloadData(scrollPositionFactor: 1);
    }

    private void Release(BaseMessageView view)
    {
        // Remove succeeds once for each lock, so a second release of the same view does nothing.
        // If the view or this component is no longer alive, the entry goes but the pool gets
        // nothing back.
        if (_lockedItems.Remove(view, out var pool) && view.IsAlive() && this.IsAlive())
        {
            pool.Free(view);
            RecycleScroller.RemoveActiveCell(view);
        }
    }

    private TechMessageSettings Line(TechMessageType type) => new() { Text = _dialogsManager.GetTechMessageText(type) };

    /// <summary>A text or a sticker that takes no side stands on the left.</summary>
    private Template TemplateOf(BaseMessageSettings message) => (message, message.MessageAlignment) switch
    {
        (TextMessageSettings, MessageAlignment.Right) => RightTextTemplate,
        (TextMessageSettings, _) => LeftTextTemplate,
        (StickerMessageSettings, MessageAlignment.Right) => RightStickerTemplate,
        (StickerMessageSettings, _) => LeftStickerTemplate,
        (GiftMessageSettings, _) => GiftMessageTemplate,
        _ => TechMessageTemplate,
    };
}
