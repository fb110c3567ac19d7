namespace Lumvane.Velloran.Progression;

/// <summary>A badge in the scene.</summary>
public interface IIndicationAlert
{
    IndicationType IndicationType { get; }

    string PageId { get; }

    /// <summary>Empty for a badge that stands for its whole type.</summary>
    string ElementId { get; }

    /// <summary>The element, the page, and whether the alert is only put off.</summary>
    event Action<string, string, bool>? OnIndicationSeen;

    void SetIndication(bool isActive);
}
