namespace Lumvane.Velloran.Progression;

/// <summary>Stands between one feature, its badges and the <see cref="IndicationManager"/>.</summary>
public interface IIndicationHandler
{
    IndicationType IndicationType { get; }

    /// <summary>Refreshes the badges.</summary>
    void SetIndication(Indication indication);

    /// <summary>Whether an alert that was put off should come back after its rest.</summary>
    bool IsStillActive();

    /// <summary>Something became new: the type, the element and the page.</summary>
    event Action<IndicationType, string, string>? OnIndicationOn;

    /// <summary>Something was seen: the type, the element, whether it is only put off, and the page.</summary>
    event Action<IndicationType, string, bool, string>? OnIndicationOff;

    /// <summary>The badges have been found.</summary>
    event Action<IndicationType>? OnInitialized;
}
