namespace Lumvane.Velloran;

/// <summary>A reader of remote values. It calls <see cref="ApplyRemoteConfig"/> itself, when it is built or enabled.</summary>
public interface IRemoteConfigurable
{
    void ApplyRemoteConfig();
}
