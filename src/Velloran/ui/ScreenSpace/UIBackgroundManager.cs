namespace Lumvane.Subsystem.UI;

/// <summary>The shared service of the interface's background, which has nothing to set up or put away.</summary>
public class UIBackgroundManager : SharedObject;
