namespace Lumvane.Engine.Audio;

/// <summary>A note of a score. It glides evenly through its pitches (semitones, A4 being 69) and its vowels, if it has any.</summary>
internal sealed record Note(float Start, float Beats, float[] Pitches, string Vowels, float Strength);
