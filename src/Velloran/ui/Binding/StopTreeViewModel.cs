namespace Lumvane.Subsystem.UI;

/// <summary>A container collects the view models on this object, but none below it.</summary>
public sealed class StopTreeViewModel : Component;
