namespace Lumvane.Architecture;

/// <summary>The handlers of one signal type, whichever that is.</summary>
public interface ISignalContainer;
