namespace Lumvane.Engine.Toolkit;

/// <summary>
/// A component that tells the layout how much room its object wants. A negative figure leaves the matter to the object's other
/// components. Heights are read after the width has been set. Call <c>Layout.MarkDirty(Object)</c> when a figure changes.
/// </summary>
public interface ILayoutSize
{
    float MinWidth => -1;

    float PreferredWidth { get; }

    /// <summary>The object's share of the room that is left once every sibling has its preferred width.</summary>
    float FlexibleWidth => -1;

    float MinHeight => -1;

    float PreferredHeight { get; }

    float FlexibleHeight => -1;

    /// <summary>Among the components of one object the highest priority is heard, and among equals the largest figure.</summary>
    int LayoutPriority => 0;
}
