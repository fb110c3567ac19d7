namespace Lumvane.Submodule.GenericExchange;

/// <summary>A stand-alone exchange that goes element by element and never refuses a reward. It needs none of the game's services.</summary>
public sealed class ExchangeManager(IEnumerable<IExchangeHandler> handlers)
{
    private readonly Dictionary<Type, IExchangeHandler> _handlers = handlers.ToDictionary(handler => handler.ElementType);

    /// <summary>Checks every requirement, even after one has failed, so that all their available amounts are fresh.</summary>
    public bool CanApplyExchange(Exchange exchange) => exchange.requires.Count(Check) == exchange.requires.Count;

    public bool Check(ExchangeElement element)
    {
        _handlers[element.GetType()].CheckResource(element);
        return element.CanBeClaimed;
    }

    public bool TryApplyExchange(Exchange exchange, string source)
    {
        if (!CanApplyExchange(exchange))
        {
            return false;
        }

        exchange.requires.ForEach(element => Claim(element, source));
        exchange.rewards.ForEach(element => Give(element, source));
        return true;
    }

    public bool Claim(ExchangeElement element, string source) => _handlers[element.GetType()].ClaimResource(element, source);

    public void Give(ExchangeElement element, string source) => _handlers[element.GetType()].GiveResource(element, source);

    /// <summary>Gives one stage's reward when its requirement was met at the last check. The requirement is not taken.</summary>
    public bool TryApplyExchangeByIndex(Exchange exchange, int index, string source)
    {
        if (!exchange.requires[index].CanBeClaimed)
        {
            return false;
        }

        Give(exchange.rewards[index], source);
        return true;
    }
}
