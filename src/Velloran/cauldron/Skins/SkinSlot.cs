/*
 * Joins a skin's settings to its saved state; setting State writes straight into the save record
 * that SkinManager.Save collects.
 */
namespace Lumvane.Velloran.Brewing;

/// <summary>A skin as the player has it.</summary>
public sealed class SkinSlot(SkinSettings settings, SkinSlotSave save) : BaseModel
{
    public SkinSettings Settings { get; } = settings;

    public SkinSlotSave Save { get; } = save;

    public SkinState State { get => Save.state; set => Save.state = value; }

    public string ID => Settings.id;
}
