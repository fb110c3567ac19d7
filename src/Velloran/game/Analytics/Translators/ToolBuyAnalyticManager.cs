namespace Lumvane.Velloran;

/// <summary>Reports each generator that is bought in the sources shop.</summary>
public sealed class ToolBuyAnalyticManager : AnalyticTranslator
{
    public ToolBuyAnalyticManager(SourcesShopManager sources) =>
        Listen(() => sources.OnSourceBuy += OnSourceBuy, () => sources.OnSourceBuy -= OnSourceBuy);

    void OnSourceBuy(Quest exchange) => Send("Tool_Buy", ("Name", FirstSegment(IdOf(exchange.GetFirstReward))));
}
