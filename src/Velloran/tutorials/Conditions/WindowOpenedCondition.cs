namespace Lumvane.General.Tutorials;

/// <summary>A given window is on top. Only the member of its type is compared, not the kind.</summary>
public sealed class WindowOpenedCondition : Condition
{
    public MultiEnum type;

    public override bool Check(Injector context) =>
        context.Resolve<UIManager>().activeWindow is { } window && window.type.EnumValue == type.EnumValue;
}
