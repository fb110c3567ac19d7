namespace Lumvane.Subsystem.UI;

/// <summary>How a <see cref="ViewModelSelector"/> turns its index into a selection.</summary>
public enum SelectorOverflowBehaviour
{
    /// <summary>The selection stays as it is.</summary>
    None = 0,

    /// <summary>Nothing is selected.</summary>
    Skip = 10,

    /// <summary>The element at the index, or the nearest one.</summary>
    Clamp = 20,
}
