namespace Lumvane.Engine.Audio;

/// <summary>Three moving resonances that make a buzz sing vowels.</summary>
internal struct Throat
{
    private Filter first;
    private Filter second;
    private Filter third;

    /// <summary>Shapes the mouth for the point <paramref name="progress"/> (0 to 1) of the way through the vowels.</summary>
    public void Shape(string vowels, float progress, float size)
    {
        var place = progress * (vowels.Length - 1);
        var index = (int)place;
        var hertz = size * Vector3.Lerp(Formants(vowels[index]), Formants(vowels[Math.Min(index + 1, vowels.Length - 1)]), place - index);
        first.Tune(hertz.X, 4);
        second.Tune(hertz.Y, 7);
        third.Tune(hertz.Z, 9);
    }

    public float Sing(float buzz) => first.BandPass(buzz) - 0.7f * second.BandPass(buzz) + 0.25f * third.BandPass(buzz);

    private static Vector3 Formants(char vowel) => vowel switch
    {
        'a' => new(780, 1200, 2600),
        'e' => new(540, 1800, 2500),
        'i' => new(320, 2200, 2900),
        'o' => new(500, 850, 2500),
        'u' => new(330, 750, 2300),
        _ => new(230, 1000, 2200), // closed lips
    };
}
