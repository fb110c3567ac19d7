namespace Lumvane.General.Tutorials;

/// <summary>The board has room for one more item.</summary>
public sealed class ContainerUnlockCondition : NoWindowCondition
{
    protected override bool Holds(Injector context) => context.Resolve<BoardsManager>().currentBoard is { EmptyCells.Count: > 0 };
}
