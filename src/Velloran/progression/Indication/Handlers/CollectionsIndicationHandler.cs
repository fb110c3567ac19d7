/*
 * Raises an alert for each unlocked item, with its tab as the page. Listening starts at
 * construction, and FlagOrPage decides what each badge shows.
 */
namespace Lumvane.Velloran.Progression;

/// <summary>Alerts for each creature that is new to the bestiary.</summary>
public sealed class CollectionsIndicationHandler : IndicationHandler
{
    private readonly CollectionManager _collectionManager;

    public CollectionsIndicationHandler(CollectionManager collectionManager) : base(IndicationType.Collections)
    {
        _collectionManager = collectionManager;
        collectionManager.OnItemUnlock += OnItemUnlock;
    }

    protected override bool? StateOf(IIndicationAlert badge, Indication indication) => FlagOrPage(badge, indication);

    protected override void Unsubscribe() => _collectionManager.OnItemUnlock -= OnItemUnlock;

    /// <summary>
    /// The event names the tab first, while Raise takes the element first.
    /// </summary>
    private void OnItemUnlock(string tabId, string itemId, string reward) => Raise(itemId, tabId);
}
