/*
 * Confirms the building of a source, from the Quest that SetModel receives to its payment.
 * ShowGoods fills in the picture, name and level, and Pay checks the board's space, applies the
 * exchange and closes the window.
 */
namespace Lumvane.Velloran.Brewing;

/// <summary>Asks before a source is built. Its model is the purchase: the price, and the source as the first reward.</summary>
public sealed class BuildConfirmationWindow : PriceConfirmationWindow
{
    public const string BuildReason = "BuildSource";

    public Label itemLevel = null!;
    [Term] public string levelTerm = "shop/level";

    [Inject] internal BoardsManager _boardsManager = null!;
    [Inject] internal SourcesShopManager _sourcesShopManager = null!;
    private Quest? exchange;

    protected override Quest? Exchange => exchange;

    public override void SetModel(IModel? model) => exchange = model as Quest;

    protected override void ShowGoods(Quest exchange)
    {
        // Only a MergeItemQuestElement gives a source. With another reward the icon still shows,
        // but there is no name or level to write.
        var source = (exchange.GetFirstReward as MergeItemQuestElement)?.entityModel;
        icon.Sprite = exchange.GetFirstReward?.Icon;
        itemName.Text = source?.nameTerm.GetLocalized() ?? "";
        itemLevel.Text = source?.GetSettings<MergeItemBaseSettings>() is { } item ? levelTerm.GetLocalizedFormat(item.itemLevel) : "";
    }

    protected override void Pay(Quest exchange)
    {
        // Each reward needs an empty cell, and this is checked before anything is paid: with one
        // free cell and two rewards, only the notice follows.
        if (_boardsManager.currentBoard.EmptyCells.Count < exchange.rewards.Count)
        {
            SayNoSpace();
        }
        else if (_exchangeManager.TryApplyExchange(exchange, BuildReason))
        {
            // Reached only once the exchange has gone through. After a refused one the window
            // stays open.
            _sourcesShopManager.InvokeBuy(exchange);
            soundCoreManager.TryPlayOne(SoundSlot.MergeSourceAppear, true, 0);
            HandleClose();
        }
    }
}
