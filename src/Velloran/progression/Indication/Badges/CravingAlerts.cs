namespace Lumvane.Velloran.Progression;

/// <summary>On the cravings beside the cauldron.</summary>
public sealed class CravingHUDIndicationAlert() : HUDButtonAlert(IndicationType.Craving);

/// <summary>On the cravings' tab of the cauldron's window.</summary>
public sealed class CravingTabIndicationAlert() : TabAlert(IndicationType.Craving);
