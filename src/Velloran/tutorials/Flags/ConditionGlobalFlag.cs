namespace Lumvane.Subsystem.ConfigCommands;

/// <summary>A flag is set; or, with <see cref="inverse"/>, it is not.</summary>
public sealed class ConditionGlobalFlag : Condition
{
    public string flag = "";
    public bool inverse;

    public override bool Check(Injector context) => context.Resolve<GlobalFlagsManager>()[flag] != inverse;
}
