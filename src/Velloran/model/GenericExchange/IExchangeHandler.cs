namespace Lumvane.Submodule.GenericExchange;

/// <summary>Counts, takes and gives the elements of exactly one class.</summary>
public interface IExchangeHandler
{
    Type ElementType { get; }

    /// <summary>Writes the element's available amount.</summary>
    void CheckResource(ExchangeElement element);

    bool ClaimResource(ExchangeElement element, string source);

    void GiveResource(ExchangeElement element, string source);
}
