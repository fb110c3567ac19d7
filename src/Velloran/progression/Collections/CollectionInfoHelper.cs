namespace Lumvane.Game.Code.TXQuests;

/// <summary>
/// The bestiary's progress as its screen shows it. The arrays run blue, red, purple, yellow, which is not the tabs' order.
/// </summary>
public sealed class CollectionInfoHelper
{
    public string generalProgress = "";
    public string[] progressText = [];
    public float[] progressbar = [];
}
