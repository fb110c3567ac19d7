namespace Lumvane.Velloran.Brewing;

/// <summary>The three bottles as the windows draw them.</summary>
static class ManaKinds
{
    public static IReadOnlyList<(GameResourceType Type, Tone Tone, string Icon)> All { get; } =
    [
        (GameResourceType.ManaBlue, Theme.BlueMana, "icons/mana-blue"),
        (GameResourceType.ManaPurple, Theme.PurpleMana, "icons/mana-purple"),
        (GameResourceType.ManaRed, Theme.RedMana, "icons/mana-red"),
    ];

    public static GameResourceType[] Types { get; } = [.. All.Select(kind => kind.Type)];

    /// <summary>Bubbles that rise from the neck of a bottle, for a bottle view to show and tune.</summary>
    public static Particles Bubbles(float width) => new Particles
    {
        Loop = true,
        Rate = 7,
        Sprite = ParticleShapes.Ring,
        Area = new Vector2(width, 10),
        Direction = (80, 100),
        Speed = (40, 90),
        Size = (10, 22),
        Lifetime = 1,
        Colors = [Theme.Light.WithAlpha(0.85f), Theme.Claimable.Top],
    }.Named("Bubbles");
}
