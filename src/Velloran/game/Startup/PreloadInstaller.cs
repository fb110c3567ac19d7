namespace Lumvane.Velloran;

/// <summary>The first scene's only service, which the main scene then takes over.</summary>
public sealed class PreloadInstaller : Installer
{
    // Not bound to its interfaces: this scene must not dispose what it hands on.
    public override void InstallBindings() => Bind<AssetsManager>();
}
