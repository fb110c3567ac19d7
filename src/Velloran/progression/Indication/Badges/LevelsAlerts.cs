namespace Lumvane.Velloran.Progression;

/// <summary>On the experience bar.</summary>
public sealed class LevelsHUDIndicationAlert() : HUDButtonAlert(IndicationType.Levels);

/// <summary>On the levels' tab of the cauldron's window.</summary>
public sealed class LevelsTabIndicationAlert() : TabAlert(IndicationType.Levels);
