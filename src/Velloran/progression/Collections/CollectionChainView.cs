/*
 * Builds one chain's section of a bestiary tab: its heading and a card for each entry in
 * ChainItems, which for a giga chain is a single one. CollectionView instantiates the template and
 * calls Init once, since each call appends cards to the grid.
 */
namespace Lumvane.Game.Code.TXQuests;

/// <summary>The cards of one chain under its name.</summary>
public sealed class CollectionChainView : Component
{
    public readonly List<CollectionCardView> cardsViews = [];
    public LocalizedText chainName = null!;
    public SceneObject collectionGrid = null!;
    public Template cardViewTemplate = null!;
    public string legendaryTerm = "";
    public MergeChainModel? chainModel;

    [Inject] public Injector Container { private get; set; } = null!;

    public void Init(
        ChainStateManager chainStateManager, UIManager uiManager, CollectionManager collectionManager, CollectionChainTab chainTab)
    {
        chainModel = chainTab.chainModel;
        chainName.SetTerm(chainTab.isGigaChain ? legendaryTerm : chainModel.nameTerm);
        for (var index = 0; index < chainTab.ChainItems.Count; index++)
        {
            var card = Container.Instantiate(cardViewTemplate, collectionGrid).Require<CollectionCardView>();
            card.Init(chainStateManager, uiManager, collectionManager, chainTab, index);
            cardsViews.Add(card);
        }

        // Comes last, so that the layout is computed with the cards in place.
        Layout.Rebuild(Object);
    }
}
