namespace Lumvane.Engine.Assets;

/// <summary>An asset whose first use is costly, so that the catalogue's download does that work ahead of time.</summary>
public interface IPreparedAsset
{
    Task Prepare();
}
