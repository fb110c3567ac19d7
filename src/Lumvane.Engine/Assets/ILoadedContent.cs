namespace Lumvane.Engine.Assets;

/// <summary>An object read from content that derives something from its fields.</summary>
public interface ILoadedContent
{
    /// <summary>Called once, when this object and everything it refers to have been filled.</summary>
    void WhenLoaded();
}
