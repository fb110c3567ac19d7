using System.Buffers.Binary;

namespace Lumvane.Architecture;

/// <summary>A generator of its own, which gives the same numbers for the same seed and can be saved in mid-run.</summary>
public class SeededRandom(int seed)
{
    private ulong state = (ulong)seed;

    /// <summary>From 0 up to but excluding <see cref="int.MaxValue"/>.</summary>
    public int Next
    {
        get
        {
            // SplitMix64: the whole state is one number.
            var bits = state += 0x9E3779B97F4A7C15;
            bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
            bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
            return (int)((bits ^ (bits >> 31)) % int.MaxValue);
        }
    }

    /// <summary>From 0 up to but excluding 1, which the largest draws would otherwise round to.</summary>
    public float Value => MathF.Min(Next / 2147483648f, MathF.BitDecrement(1f));

    public void SetSeed(int newSeed) => state = (ulong)newSeed;

    public float Range(float min, float max) => (max - min) * Value + min;

    public int Range(int min, int max) => max > min ? (int)(min + Next % ((long)max - min)) : min;

    public RandomState Save()
    {
        var data = new byte[sizeof(ulong)];
        BinaryPrimitives.WriteUInt64LittleEndian(data, state);
        return new RandomState(data);
    }

    public void Load(RandomState saved) => state = BinaryPrimitives.ReadUInt64LittleEndian(saved.data);
}
