namespace Lumvane.Core.MergeViews;

/// <summary>The storage or the cage, as a place that items are dropped into.</summary>
public interface IItemStore : IMergeDropSlot
{
    /// <summary>Takes an item in or tells the player why not; an item dropped on the button that the two stores share is also told where it went.</summary>
    bool TakeItem(EntityInstance item, bool byButton);
}
