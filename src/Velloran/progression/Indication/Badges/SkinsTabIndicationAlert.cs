namespace Lumvane.Velloran.Progression;

/// <summary>On the skins' tab of the cauldron's window.</summary>
public sealed class SkinsTabIndicationAlert() : TabAlert(IndicationType.CauldronSkins);
