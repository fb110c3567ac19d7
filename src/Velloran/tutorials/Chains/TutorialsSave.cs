namespace Lumvane.General.Tutorials;

/// <summary>The finished chains, in the order in which they finished. A migration may list one twice.</summary>
public sealed class TutorialsSave : SaveObject
{
    public List<string> completed = [];
}
