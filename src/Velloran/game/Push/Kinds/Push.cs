namespace Lumvane.Velloran;

/// <summary>A reason to call the player back. Analytics reports a kind by its class name, so renaming one changes the reports.</summary>
public abstract class Push
{
    /// <summary>Whether the notification applies now.</summary>
    public abstract bool IsAvaible();

    /// <summary>When it is due, in local time; the empty date for a kind that goes to the start of a delivery window.</summary>
    public virtual DateTime PushTime() => default;

    // Kinds are content, and are not injected.
    protected static T Service<T>() where T : class, IShared => GlobalContainer.Main.Get<T>();
}
