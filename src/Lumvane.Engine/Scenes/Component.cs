using System.Diagnostics.CodeAnalysis;

namespace Lumvane.Engine;

/// <summary>
/// A piece of behaviour on a scene object. It is created, then enabled, when its object first becomes active in a scene;
/// it starts later, once, before its first frame callback.
/// </summary>
public abstract class Component : ISceneNode
{
    SceneObject? owner;
    bool enabled = true;
    bool created;
    bool started;
    bool hasRoutines;

    /// <summary>The object that it is on. One that was never added to an object gets an object of its own.</summary>
    public SceneObject Object => owner ?? new SceneObject(GetType().Name).Add(this).owner!;

    public string Name => Object.Name;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled, on an object that is active in the hierarchy.</summary>
    public bool IsActive => enabled && !IsDestroyed && owner is { ActiveInHierarchy: true };

    public bool IsDestroyed { get; private set; }

    /// <summary>False while a component made with <c>new</c> is on no object.</summary>
    public bool IsAttached => owner != null;

    /// <summary>Between its enable and its disable callback.</summary>
    internal bool IsAwake { get; private set; }

    internal bool IsRunning => IsAwake && started;

    /// <summary>The per-frame callbacks in whose lists it stands.</summary>
    internal FrameCallbacks Listed { get; set; }

    [return: NotNullIfNotNull(nameof(component))]
    public static implicit operator SceneObject?(Component? component) => component?.Object;

    public T? Get<T>() where T : class => Object.Get<T>();

    /// <summary>Runs at once up to its first wait, and ends when the object is deactivated. On an inactive object it does nothing.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        if (IsDestroyed || owner is not { ActiveInHierarchy: true })
        {
            var idle = new Routine(steps, this);
            idle.Stop();
            return idle;
        }

        hasRoutines = true;
        return Routines.Start(steps, this);
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopRoutine(IEnumerator<Wait> steps) => Routines.Stop(this, steps);

    public void StopAllRoutines()
    {
        if (hasRoutines)
            Routines.Stop(this);

        hasRoutines = false;
    }

    /// <summary>Destroys this component alone and leaves its object.</summary>
    public void Remove()
    {
        if (IsDestroyed)
            return;

        owner?.Forget(this);
        MarkDestroyed();
        Refresh();
        FinishDestroying();
    }

    public override string ToString() => $"{owner?.Name} ({GetType().Name})";

    internal void AttachTo(SceneObject sceneObject) => owner = sceneObject;

    internal void MarkDestroyed() => IsDestroyed = true;

    /// <summary>Runs whichever callbacks are owed. A callback may change the state again, so each step looks afresh.</summary>
    internal void Refresh()
    {
        if (IsDestroyed || owner is not { ActiveInHierarchy: true })
        {
            StopAllRoutines();
        }
        else if (!created)
        {
            created = true;
            EngineLog.Guard(static component => component.WhenCreated(), this);
        }

        if (IsActive == IsAwake)
            return;

        IsAwake = !IsAwake;
        if (!IsAwake)
        {
            EngineLog.Guard(static component => component.WhenDisabled(), this);
            return;
        }

        if (started)
            Lifecycle.Enlist(this);
        else
            Lifecycle.QueueStart(this);

        EngineLog.Guard(static component => component.WhenEnabled(), this);
    }

    internal void StartIfDue()
    {
        if (started || !IsAwake)
            return;

        started = true;
        Lifecycle.Enlist(this);
        EngineLog.Guard(static component => component.WhenStarted(), this);
    }

    internal void FinishDestroying()
    {
        if (!created)
            return;

        created = false;
        EngineLog.Guard(static component => component.WhenDestroyed(), this);
    }

    protected virtual void WhenCreated()
    {
    }

    protected virtual void WhenEnabled()
    {
    }

    protected virtual void WhenStarted()
    {
    }

    protected virtual void EachFixedStep()
    {
    }

    protected virtual void EachFrame()
    {
    }

    /// <summary>After every component's <see cref="EachFrame"/>, the routines and the tweens.</summary>
    protected virtual void AfterFrame()
    {
    }

    protected virtual void WhenDisabled()
    {
    }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void WhenDestroyed()
    {
    }

    protected virtual void WhenFocusChanged(bool hasFocus)
    {
    }

    protected virtual void WhenQuitting()
    {
    }

    /// <summary>The object's size or pivot changed. Like the next two, it reaches only active components.</summary>
    protected virtual void WhenResized()
    {
    }

    /// <summary>A child came, went, changed its place in the order, or was switched on or off.</summary>
    protected virtual void WhenChildrenChanged()
    {
    }

    /// <summary>The object, or one above it, was re-parented.</summary>
    protected virtual void WhenParentChanged()
    {
    }

    /// <summary>The engine's way in to the callbacks, which stay protected so that every override is declared alike.</summary>
    internal static class Callbacks
    {
        public static readonly Action<Component> FixedStep = static component => component.EachFixedStep();
        public static readonly Action<Component> Frame = static component => component.EachFrame();
        public static readonly Action<Component> AfterFrame = static component => component.AfterFrame();
        public static readonly Action<Component> FocusChanged = static component => component.WhenFocusChanged(App.HasFocus);
        public static readonly Action<Component> Quitting = static component => component.WhenQuitting();
        public static readonly Action<Component> Resized = static component => component.WhenResized();
        public static readonly Action<Component> ChildrenChanged = static component => component.WhenChildrenChanged();
        public static readonly Action<Component> ParentChanged = static component => component.WhenParentChanged();
    }
}
