namespace Lumvane.General.Tutorials;

/// <summary>Registers something as a tutorial target from its start to its destruction.</summary>
public abstract class BaseUITarget<T> : Component, IUITarget where T : class
{
    public T Target = null!;
    public MultiEnumBinding? TutorialItemBinding;

    /// <summary>Registered exactly while enabled. A target in a window needs this to be found as the window first opens.</summary>
    public bool removeOnDisable;

    TutorialUITargetsManager _uiTargetsManager = null!;

    public virtual MultiEnum EnumValue => TutorialItemBinding;

    public abstract SceneObject GOTarget { get; }

    [Inject]
    public void Construct(TutorialUITargetsManager uiTargetsManager) => _uiTargetsManager = uiTargetsManager;

    protected override void WhenStarted() => AddToManager();

    protected override void WhenDestroyed() => RemoveFromManager();

    protected override void WhenEnabled()
    {
        if (removeOnDisable)
            AddToManager();
    }

    protected override void WhenDisabled()
    {
        if (removeOnDisable)
            RemoveFromManager();
    }

    protected virtual void AddToManager() => _uiTargetsManager.AddTarget(this);

    protected virtual void RemoveFromManager() => _uiTargetsManager.RemoveTarget(this);
}
