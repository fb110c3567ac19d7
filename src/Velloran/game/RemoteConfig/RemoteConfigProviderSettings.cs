namespace Lumvane.Velloran;

/// <summary>One entry of <see cref="RemoteConfigSettings"/>.</summary>
public abstract class RemoteConfigProviderSettings
{
    public RemoteConfigType type;

    /// <summary>Hands the provider its raw values once, after a successful fetch.</summary>
    public bool preloadData;

    /// <summary>The merge-bonus slot that a chest provider tunes.</summary>
    public string mergeBonusId = "";

    /// <summary>When set, the provider can also be found by this model's id.</summary>
    public EntityModel? enityModel;

    public abstract RemoteConfigProvider CreateProvider();
}

/// <summary>The entry that makes a <typeparamref name="TProvider"/>.</summary>
public abstract class RemoteConfigProviderSettings<TProvider> : RemoteConfigProviderSettings where TProvider : RemoteConfigProvider, new()
{
    public override RemoteConfigProvider CreateProvider() => new TProvider { settings = this };
}
