using System.Reflection;

namespace Lumvane.Engine;

/// <summary>Starts components and calls them each frame. A component costs a frame nothing for a callback that it does not override.</summary>
static class Lifecycle
{
    static readonly Dictionary<Type, FrameCallbacks> overridden = [];
    static readonly Queue<Component> toStart = [];
    static readonly Queue<SceneObject> destroyed = [];
    static readonly CallbackList fixedStep = new(FrameCallbacks.EachFixedStep, Component.Callbacks.FixedStep);
    static readonly CallbackList frame = new(FrameCallbacks.EachFrame, Component.Callbacks.Frame);
    static readonly CallbackList afterFrame = new(FrameCallbacks.AfterFrame, Component.Callbacks.AfterFrame);
    static readonly CallbackList[] lists = [fixedStep, frame, afterFrame];

    static Lifecycle() => Statics.OnReset(() =>
    {
        toStart.Clear();
        destroyed.Clear();
        foreach (var list in lists)
            list.Clear();
    });

    public static void QueueStart(Component component) => toStart.Enqueue(component);

    public static void QueueDestroyed(SceneObject sceneObject) => destroyed.Enqueue(sceneObject);

    public static void Enlist(Component component)
    {
        var wanted = OverriddenBy(component.GetType());
        foreach (var list in lists)
            list.AddIfWanted(component, wanted);
    }

    public static void StartPending()
    {
        while (toStart.TryDequeue(out var component))
            component.StartIfDue();
    }

    public static void RunFixedStep() => fixedStep.Run();

    public static void RunFrame() => frame.Run();

    public static void RunAfterFrame() => afterFrame.Run();

    public static void FinishDestroyed()
    {
        while (destroyed.TryDequeue(out var sceneObject))
            sceneObject.FinishDestroying();
    }

    public static void Broadcast(Action<Component> callback)
    {
        foreach (var component in Scenes.FindAll<Component>())
        {
            if (component.IsAwake)
                EngineLog.Guard(callback, component);
        }
    }

    static FrameCallbacks OverriddenBy(Type type)
    {
        if (overridden.TryGetValue(type, out var callbacks))
            return callbacks;

        foreach (var list in lists)
        {
            var method = type.GetMethod(list.Kind.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            if (method?.DeclaringType != typeof(Component))
                callbacks |= list.Kind;
        }

        return overridden[type] = callbacks;
    }

    sealed class CallbackList(FrameCallbacks kind, Action<Component> callback)
    {
        readonly List<Component> components = [];

        public FrameCallbacks Kind => kind;

        public void Clear() => components.Clear();

        public void AddIfWanted(Component component, FrameCallbacks wanted)
        {
            if ((wanted & ~component.Listed & kind) == 0)
                return;

            component.Listed |= kind;
            components.Add(component);
        }

        public void Run()
        {
            for (int i = 0, count = components.Count; i < count; i++)
            {
                if (components[i].IsRunning)
                    EngineLog.Guard(callback, components[i]);
            }

            int kept = 0;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i].IsRunning)
                    components[kept++] = components[i];
                else
                    components[i].Listed &= ~kind;
            }

            components.RemoveRange(kept, components.Count - kept);
        }
    }
}
