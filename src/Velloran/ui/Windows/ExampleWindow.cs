namespace Lumvane.Subsystem.UI;

/// <summary>The smallest window with a start step of its own, as a pattern for new ones.</summary>
public sealed class ExampleWindow : UIWindow
{
    protected override void WhenStarted()
    {
        base.WhenStarted();
        Log.Temp("ExampleWindow.Init");
    }
}
