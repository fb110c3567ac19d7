namespace Lumvane.Architecture;

/// <summary>The player's volumes, 0 to 1.</summary>
public sealed class SoundSave : SaveObject
{
    public float volumeMaster = 1;
    public float volumeMusic = 1;
    public float volumeAmbient = 1;
    public float volumeSFX = 1;
}
