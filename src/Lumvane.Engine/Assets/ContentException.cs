namespace Lumvane.Engine.Assets;

/// <summary>Content could not be loaded. The message names every fault with its file and line.</summary>
public sealed class ContentException(IReadOnlyList<ContentFault> faults) : Exception(string.Join('\n', faults))
{
    public ContentException(ContentPlace place, string message)
        : this([new ContentFault(place, message)])
    {
    }

    public IReadOnlyList<ContentFault> Faults => faults;
}
