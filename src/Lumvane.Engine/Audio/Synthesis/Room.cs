namespace Lumvane.Engine.Audio;

/// <summary>Reverberation: eight delay lines that feed one another and lose their highs on every round.</summary>
internal static class Room
{
    private const float Softening = 0.45f;

    // Primes, so that the echoes never line up into a pitch.
    private static readonly int[] Delays = [887, 1129, 1373, 1601, 1873, 2129, 2477, 2851];

    public static void Add(float[] stereo, float amount, float ringTime)
    {
        var lines = Array.ConvertAll(Delays, delay => new float[delay]);
        var feedback = Array.ConvertAll(Delays, delay => Decibels.ToGain(-60f * delay / (ringTime * SoundMixer.SampleRate)));
        var echoes = new float[lines.Length];
        var lowCut = new Filter(220);
        for (var frame = 0; frame < stereo.Length / 2; frame++)
        {
            var input = lowCut.HighPass(stereo[2 * frame] + stereo[2 * frame + 1]) * amount * 0.3f;
            var sum = 0f;
            for (var i = 0; i < lines.Length; i++)
            {
                echoes[i] += (lines[i][frame % Delays[i]] * feedback[i] - echoes[i]) * (1 - Softening);
                sum += echoes[i];
                stereo[2 * frame + (i & 1)] += (i & 2) == 0 ? echoes[i] : -echoes[i];
            }

            for (var i = 0; i < lines.Length; i++)
            {
                lines[i][frame % Delays[i]] = input + echoes[i] - sum * 2 / lines.Length;
            }
        }
    }
}
