namespace Lumvane.Velloran.Brewing;

/// <summary>The state of every skin of one kind.</summary>
public class SkinSaveData : SaveObject
{
    public List<SkinSlotSave> saves = [];

    public SkinSlotSave? SaveById(string id) => saves.Find(save => save.id == id);
}

/// <summary>The cauldron's skins.</summary>
public sealed class CauldronSkinSaveData : SkinSaveData;

/// <summary>The cat's skins.</summary>
public sealed class BastetSkinSaveData : SkinSaveData;

/// <summary>The state of one skin.</summary>
public sealed class SkinSlotSave
{
    public string id = "";
    public SkinState state;
}
