/*
 * Asks the UIManager afresh at each check and remembers nothing.
 */
namespace Lumvane.General.Tutorials;

/// <summary>No window is open.</summary>
public sealed class AllWindowClosedCondition : Condition
{
    public override bool Check(Injector context) => context.Resolve<UIManager>().activeWindow == null;
}
