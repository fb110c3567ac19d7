namespace Lumvane.Core.Merge;

/// <summary>A place outside the board that items can be dropped into.</summary>
public interface IMergeDropSlot
{
    /// <summary>The object whose rectangle catches the drop.</summary>
    SceneObject Target { get; }

    bool TakeItem(EntityInstance item);
}
