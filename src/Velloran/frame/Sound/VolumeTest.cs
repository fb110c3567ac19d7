namespace Lumvane.Architecture;

/// <summary>Drives a mixer's master volume from a field, for trying out the volume curve by ear.</summary>
public sealed class VolumeTest : Component
{
    public SoundMixer mixer = null!;
    public float volume;

    protected override void EachFrame()
    {
        volume = Math.Clamp(volume, 0, 1);
        mixer.SetFloat("VolumeMaster", MathF.Log10(0.001f + 0.999f * volume) * 80 / 3);
    }
}
