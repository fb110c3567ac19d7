/*
 * Moves between the chain list and a conversation and ignores clicks while a page slides. A chain
 * click turns the page and fills the conversation at once; the end of the slide then reveals its
 * first new message, or empties the conversation after a return to the list. Showing, hiding and
 * destroying all go through Cleanup, which returns the window to its first state.
 */
namespace Lumvane.Subsystem.Model;

/// <summary>A chat in two pages: the list of chains, and the conversation of one of them.</summary>
public sealed class MessengerWindow : UIWindow
{
    private const int ChainsPage = 0;
    private const int ConversationPage = 1;

    public PagedScrollView ScrollSnap = null!;
    public MessagesController MessagesController = null!;
    public ChainsController ChainsController = null!;

    private bool _changePageInProgress;
    /// <summary>
    /// The page last asked for, which HandleScrollPageChangeEnd goes by instead of its argument.
    /// </summary>
    private int _pageIndex;

    public override void SetModel(IModel? model)
    {
        // All that it shows comes from the dialogs manager.
    }

    public void HandleChainClick(string chainID)
    {
        if (!_changePageInProgress)
        {
            ScrollSnap.GoToPage(_pageIndex = ConversationPage);
            MessagesController.Show(chainID);
        }
    }

    public void HandleBackClick()
    {
        if (_changePageInProgress)
        {
            return;
        }

        if (ScrollSnap.Page == ConversationPage)
        {
            // The conversation stays filled while it slides away and is emptied when the slide
            // ends.
            ScrollSnap.GoToPage(_pageIndex = ChainsPage);
        }
        else if (!isHiding)
        {
            HandleClose();
        }
    }

    public void HandleScrollPageChangeStart() => _changePageInProgress = true;

    public void HandleScrollPageChangeEnd(int page)
    {
        _changePageInProgress = false;
        if (_pageIndex == ConversationPage)
        {
            MessagesController.TryShowNewMessage();
        }
        else
        {
            MessagesController.Hide();
        }
    }

    protected override void InvokeShow()
    {
        base.InvokeShow();

        // A window that is open already may be shown again.
        Cleanup();
        ScrollSnap.OnPageChangeStarted += HandleScrollPageChangeStart;
        ScrollSnap.OnPageChangeEnded += HandleScrollPageChangeEnd;
        // Has to come before Show, which hands each row the delegate as it is at that moment.
        ChainsController.OnChainClick += HandleChainClick;
        ChainsController.Show();
    }

    protected override void InvokeHide()
    {
        base.InvokeHide();
        Cleanup();
    }

    protected override void WhenDestroyed()
    {
        base.WhenDestroyed();
        Cleanup();
    }

    private void Cleanup()
    {
        ScrollSnap.OnPageChangeStarted -= HandleScrollPageChangeStart;
        ScrollSnap.OnPageChangeEnded -= HandleScrollPageChangeEnd;
        ChainsController.OnChainClick -= HandleChainClick;
        MessagesController.Hide();
        ChainsController.Hide();
        // The handlers are off by now, so this jump reaches none of them and the flag is reset by
        // hand.
        ScrollSnap.GoToPage(_pageIndex = ChainsPage, instant: true);
        _changePageInProgress = false;
    }
}
