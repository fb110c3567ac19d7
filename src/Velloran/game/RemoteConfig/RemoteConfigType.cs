namespace Lumvane.Velloran;

/// <summary>What a provider tunes. For the designer's eyes only.</summary>
public enum RemoteConfigType
{
    MergeBonusEntity = 0,
    Feature = 1,
}
