namespace Lumvane.Engine.Assets;

/// <summary>One thing that the catalogue can deliver under a key.</summary>
/// <param name="PrimaryKey">The asset's or the scene's name.</param>
/// <param name="InternalId">Where it is kept; for a settings asset, its file.</param>
/// <param name="ResourceType">Its exact class.</param>
public sealed record AssetLocation(string PrimaryKey, string InternalId, Type ResourceType);
