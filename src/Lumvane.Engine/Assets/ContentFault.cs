namespace Lumvane.Engine.Assets;

/// <summary>Something wrong in the content, and where.</summary>
public sealed record ContentFault(ContentPlace Place, string Message)
{
    public override string ToString() => $"{Place}: {Message}";
}
