namespace Lumvane.Velloran;

/// <summary>A provider that tunes one merge-bonus slot and the chest that the slot gives.</summary>
public abstract class MergeBonusRemoteConfigProvider : RemoteConfigProvider
{
    public virtual string MergeBonusID => settings.mergeBonusId;

    public virtual string EntityID => settings.enityModel?.ID ?? "";
}
