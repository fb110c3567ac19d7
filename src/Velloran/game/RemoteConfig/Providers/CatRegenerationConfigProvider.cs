namespace Lumvane.Velloran;

/// <summary>The keys that the settings of items which give mana for a tap may name.</summary>
public class CatRegenerationConfigProvider : RemoteConfigProvider
{
    public const string BLUE_MANA_TAP_AMOUNT = "blue_tap_amount";
    public const string PURPLE_MANA_TAP_AMOUNT = "purple_tap_amount";
    public const string RED_MANA_TAP_AMOUNT = "red_tap_amount";
    public const string TAP_CHARGES = "tap_charges";
    public const string TAP_COOLDOWN = "tap_cooldown";
    public const string TAP_RECESS = "tap_recess";

    public override void Init()
    {
        Declare(BLUE_MANA_TAP_AMOUNT, 5);
        Declare(PURPLE_MANA_TAP_AMOUNT, 3);
        Declare(RED_MANA_TAP_AMOUNT, 1);
        Declare(TAP_CHARGES, 10);
        Declare(TAP_COOLDOWN, 0);
        Declare(TAP_RECESS, 5);
    }
}

/// <summary>Makes a <see cref="CatRegenerationConfigProvider"/>.</summary>
public class CatRegenerationConfigSettings : RemoteConfigProviderSettings<CatRegenerationConfigProvider>;
