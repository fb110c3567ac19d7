namespace Lumvane.General.Tutorials;

/// <summary>A condition that also waits until every window is closed.</summary>
public abstract class NoWindowCondition : Condition
{
    public sealed override bool Check(Injector context) => Holds(context) && !context.Resolve<UIManager>().IsSomeWindowShowing;

    protected abstract bool Holds(Injector context);
}
