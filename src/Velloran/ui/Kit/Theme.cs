/*
 * Holds the palette and measures that the kit's controls read instead of writing their own
 * numbers. Plain colours are single values, while a raised surface takes a Tone, which Make builds
 * from a face top, a face bottom and a lip. ThemedButton hands its tone to Surfaces for each
 * control state, and SwitchLook uses the same values for its tracks and timing. The colours and
 * tones are created once, when the class is first used, and are shared by their readers; the
 * measures are compile-time constants, so code in another assembly keeps the old number until it
 * is rebuilt.
 */
namespace Lumvane.Subsystem.UI;

/// <summary>Every colour, type size, radius and duration of the interface, named by its role. Sizes are for a 1080 by 1920 picture.</summary>
public static class Theme
{
    /// <summary>Outlines and shadows. Nothing is ever black.</summary>
    public static readonly Color Ink = Color.Hex(0x2B1236);
    public static readonly Color Night = Color.Hex(0x1C1038);
    public static readonly Color Dimmer = Color.Hex(0x140A28, 0.72f);
    public static readonly Color Light = Color.White;

    public static readonly Color Track = Color.Hex(0x22143F);
    /// <summary>
    /// SwitchLook draws the off side of its track with this. It equals Silhouette in value but is a
    /// separate field, so either can change alone.
    /// </summary>
    public static readonly Color TrackOnCard = Color.Hex(0x6B4A5E);
    public static readonly Color Paper = Color.Hex(0xF6DFB4);
    public static readonly Color CardEdge = Color.Hex(0xB9855E);
    public static readonly Color WellShade = Color.Hex(0xC9A070);

    public static readonly Color Text = Color.Hex(0x5A2E4A);
    public static readonly Color SoftText = Color.Hex(0x85573F);
    public static readonly Color GoodText = Color.Hex(0x3C7A3A);
    public static readonly Color BadText = Color.Hex(0xC4284A);

    // Text on colour or on the dark.
    public static readonly Color CreamText = Color.Hex(0xFFF1D2);
    public static readonly Color Highlight = Color.Hex(0xFFD666);
    public static readonly Color Unaffordable = Color.Hex(0xFF7E6B);

    /// <summary>What the player has not discovered yet.</summary>
    public static readonly Color Silhouette = Color.Hex(0x6B4A5E);

    public static readonly Color CellLight = Color.Hex(0xF0D7AC);
    public static readonly Color CellDark = Color.Hex(0xE5C594);
    public static readonly Color Grout = Color.Hex(0xD9B583);
    public static readonly Color CravedCell = Color.Hex(0xBFE68A);
    public static readonly Color Brackets = Color.Hex(0x4CF5CE);
    public static readonly Color WebbedCell = Color.Hex(0x6C5490, 0.7f);

    /// <summary>
    /// ThemedButton starts with this tone, and SwitchLook's on track uses it too, so a change here
    /// recolours both.
    /// </summary>
    public static readonly Tone Confirm = Make("confirm", 0xA6EC48, 0x4DBB2E, 0x2B8236);
    public static readonly Tone Secondary = Make("secondary", 0x72D8FF, 0x2A96EE, 0x1C5CBA);
    public static readonly Tone Gold = Make("gold", 0xFFE066, 0xFFAB1F, 0xC96A14);
    public static readonly Tone Alert = Make("alert", 0xFF7E6B, 0xE8384A, 0xA01E44);
    public static readonly Tone Magic = Make("magic", 0xD09AFF, 0x9348EC, 0x5A2AA8);
    public static readonly Tone Gem = Make("gem", 0xFF96D0, 0xEC459E, 0xA82078);
    public static readonly Tone Experience = Make("experience", 0x9BFFDF, 0x25CFAE, 0x17888A);
    public static readonly Tone Frame = Make("frame", 0xA379F2, 0x7343CE, 0x4A268F);
    public static readonly Tone Dusk = Make("dusk", 0x5B3C9C, 0x3E2674, 0x2A1852);
    public static readonly Tone Wood = Make("wood", 0xCF8A4A, 0x9E5630, 0x66312A);
    public static readonly Tone Card = Make("card", 0xFFFDF4, 0xFFF1D2, 0xDDB689);
    public static readonly Tone Claimable = Make("claimable", 0xFFF8CC, 0xFFE08A, 0xE0A030);
    public static readonly Tone Spent = Make("spent", 0xE9DAC2, 0xE2D0B6, 0xC4AA8C);
    /// <summary>
    /// ThemedButton swaps its own tone for this one while disabled, so a disabled button looks the
    /// same whatever tone it was given.
    /// </summary>
    public static readonly Tone Disabled = Make("disabled", 0xC3BBD0, 0x9A90AE, 0x6C6284);

    /// <summary>
    /// The mana tones are aliases that return the same Tone object, so recolouring Secondary, Magic
    /// or Alert recolours the matching mana as well.
    /// </summary>
    public static Tone BlueMana => Secondary;

    public static Tone PurpleMana => Magic;

    public static Tone RedMana => Alert;

    public const float TitleSize = 64;
    public const float BannerSize = 56;
    public const float ButtonSize = 42;
    public const float NameSize = 34;
    public const float LabelSize = 28;
    public const float BadgeSize = 24;

    public const float Radius = 28;
    public const float PictureRadius = 24;
    public const float PanelRadius = 60;
    public const float Gap = 28;
    public const float SmallGap = 12;
    public const float ButtonHeight = 100;
    public const float BarHeight = 42;
    public const float DialogWidth = 900;
    public const float WideDialogWidth = 980;

    /// <summary>
    /// SwitchLook moves its knob by delta * 2 / PressSeconds of the remaining way each frame: a
    /// 0.02 s frame covers half of it, and one of 0.04 s or more covers it all. It divides by this
    /// value, so keep it above zero.
    /// </summary>
    public const float PressSeconds = 0.08f;
    public const float ShowSeconds = 0.24f;
    public const float HideSeconds = 0.12f;

    static Tone Make(string name, uint top, uint bottom, uint lip) => new(name, Color.Hex(top), Color.Hex(bottom), Color.Hex(lip));
}
