namespace Lumvane.Engine.Toolkit;

/// <summary>A component that has a say in the layout, and asks for a rebuild whenever it comes, goes or changes.</summary>
public abstract class LayoutComponent : Component
{
    public virtual void SetDirty()
    {
        if (IsActive)
            Layout.MarkDirty(Object);
    }

    protected override void WhenEnabled() => SetDirty();

    protected override void WhenDisabled() => Layout.MarkDirty(Object);

    protected override void WhenParentChanged() => SetDirty();

    /// <summary>Stores a setting, and marks the layout dirty if it differs from the old one.</summary>
    protected void SetProperty<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            SetDirty();
        }
    }
}
