namespace Lumvane.Velloran.Tools;

// The cauldron.
public sealed partial class GameDriver
{
    public Cauldron Cauldron => Scenes.FindFirst<Cauldron>(includeInactive: true)!;

    /// <summary>Drags an item onto the cauldron, once that has finished waking.</summary>
    public void Feed(EntityInstance item)
    {
        Until(() => !Get<CauldronManager>().LockOnAppearAnimation);
        Drag(item, Cauldron.Target);
    }
}
