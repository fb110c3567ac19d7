/*
 * Fills the window with the goods of the merchant tapped last and plays the cards' entrance. Each
 * showing writes the gold amount, binds the goods to cards through Init, and then builds a new
 * sequence over the active cards; hiding the window kills it.
 */
namespace Lumvane.Velloran.Shop;

/// <summary>Lays out the merchant's goods each time his window is shown.</summary>
public sealed class MerchantLootBoxSpawner : Component
{
    /// <summary>Objects with this in their name pop in one after another.</summary>
    public const string CardName = "MerchantLootbox";

    public SceneObject container = null!;

    /// <summary>Seconds that each card takes to pop in.</summary>
    public float interval = 0.1f;
    public Label coins = null!;

    [Inject] internal MerchantManager _merchantManager = null!;
    [Inject] internal GameResourcesManager _wallet = null!;
    [Inject] internal Injector _injector = null!;
    private readonly List<MerchantLootBoxViewer> _items = [];
    private Sequence? _entrance;

    public void Init(List<PremiumShopItem> goods, Template template)
    {
        for (var i = 0; i < goods.Count; i++)
        {
            // Cards are kept between showings: the first three goods create three cards, and the
            // next three only rebind them.
            if (i == _items.Count)
            {
                _items.Add(_injector.Instantiate<MerchantLootBoxViewer>(template, container));
            }

            _items[i].Init(goods[i]);
        }
    }

    protected override void WhenEnabled()
    {
        coins.Text = CounterText.ShortRepr(_wallet.GetAmount(GameResourceType.Gold));
        Init(_merchantManager.GetMerchantItems ?? [], _merchantManager.GetLootBoxTemplate);

        var cards = container.Children.Where(child => child.Active && child.Name.Contains(CardName)).ToList();
        _entrance = new Sequence();
        // All cards shrink before the first one grows, so none shows at full size while waiting.
        // At the default interval, three cards take about 0.3 seconds to grow.
        cards.ForEach(card => _entrance.Append(card.TweenScale(0, 0.001f)));
        cards.ForEach(card => _entrance.Append(card.TweenScale(1, interval).Eased(Ease.OutBack)));
        _entrance.Play();
    }

    protected override void WhenDisabled() => _entrance?.Kill();
}
