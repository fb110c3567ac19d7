namespace Lumvane.Engine;

/// <summary>A ramp of colours, evenly spread from 0 to 1 and level beyond its ends.</summary>
[method: ShortForm]
public sealed class Gradient(params Color[] colors)
{
    public static Gradient White { get; } = new(Color.White);

    public Color Evaluate(float position)
    {
        if (colors.Length < 2)
            return colors.FirstOrDefault(Color.White);

        float place = Math.Clamp(position, 0, 1) * (colors.Length - 1);
        int index = Math.Min((int)place, colors.Length - 2);
        return Color.Lerp(colors[index], colors[index + 1], place - index);
    }
}
