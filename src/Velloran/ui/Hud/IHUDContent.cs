namespace Lumvane.Subsystem.UI;

/// <summary>A component on a HUD element's own object that is started when the interface scene has loaded.</summary>
public interface IHUDContent
{
    void Init();
}
