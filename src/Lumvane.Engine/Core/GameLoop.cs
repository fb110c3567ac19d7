using System.Reflection;

namespace Lumvane.Engine;

/// <summary>One run of the engine, from launch to exit. A host makes it, steps it once a frame and disposes it.</summary>
public sealed class GameLoop : IDisposable
{
    readonly MainThread mainThread = new();
    readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    bool quit;
    bool disposed;

    /// <param name="host">The machine that the game runs on.</param>
    /// <param name="layouts">The assemblies whose scenes and templates the game may load.</param>
    public GameLoop(IHost host, params IEnumerable<Assembly> layouts)
    {
        App.Attach(host);
        StartupProfile.Start(host.DataFolder);
        Chance.Seed(host.Seed);
        MainThread.Active = mainThread;
        MainThread.Enter();
        ContentLoader.PrepareAhead();
        foreach (var assembly in layouts)
        {
            Templates.RegisterAll(assembly);
            Scenes.RegisterAll(assembly);
        }
    }

    /// <summary>Runs one frame, <paramref name="seconds"/> after the last. Drawing it is up to the host.</summary>
    public void Step(float seconds)
    {
        MainThread.Enter();
        Clock.Advance(seconds);
        Scenes.LoadPending();
        SceneInjectors.Initialize();
        mainThread.RunPosted();
        Lifecycle.StartPending();
        InputQueue.Dispatch();
        Lifecycle.StartPending();

        while (Clock.TakeFixedStep())
            Lifecycle.RunFixedStep();

        SceneInjectors.Tick();
        Lifecycle.RunFrame();
        Routines.Resume(atEndOfFrame: false);
        Layout.Resolve();
        Tweens.Update(Clock.Delta);

        Lifecycle.StartPending();
        Lifecycle.RunAfterFrame();
        ImmediateGui.Run();
        Layout.Resolve();

        Routines.Resume(atEndOfFrame: true);
        Lifecycle.FinishDestroyed();
    }

    public void Resize(int width, int height) => Display.Resize(width, height);

    public void SetFocus(bool hasFocus)
    {
        if (App.HasFocus == hasFocus)
            return;

        App.HasFocus = hasFocus;
        Lifecycle.Broadcast(Component.Callbacks.FocusChanged);
    }

    /// <summary>Leaves in good order. Focus is lost first, because that is when a game saves.</summary>
    public void Quit()
    {
        if (quit || disposed)
            return;

        quit = true;
        App.IsQuitting = true;
        SetFocus(false);
        Lifecycle.Broadcast(Component.Callbacks.Quitting);
        Scenes.UnloadEverything();
    }

    /// <summary>Forgets the game. Without <see cref="Quit"/> first, that is as abrupt as a killed process.</summary>
    public void Dispose()
    {
        if (disposed)
            return;

        disposed = true;
        Statics.Reset();
        App.Detach();
        MainThread.Active = null;
        SynchronizationContext.SetSynchronizationContext(outerContext);
    }
}
