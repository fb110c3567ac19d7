/*
 * Holds four volumes that start at full; Flaw returns a message when one of them is out of range
 * and null when all fit.
 */
namespace Lumvane.Architecture;

/// <summary>The player's volumes, 0 to 1.</summary>
public sealed class SoundSave : SaveObject
{
    public float volumeMaster = 1;
    public float volumeMusic = 1;
    public float volumeAmbient = 1;
    public float volumeSFX = 1;

    /// <summary>
    /// The negated range also catches NaN, which fails both comparisons.
    /// </summary>
    public override string? Flaw() =>
        new[] { volumeMaster, volumeMusic, volumeAmbient, volumeSFX }.Any(volume => !(volume is >= 0 and <= 1))
            ? $"a volume of {volumeMaster}, {volumeMusic}, {volumeAmbient} or {volumeSFX} is not between silence and full"
            : null;
}
