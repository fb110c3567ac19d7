namespace Lumvane.General.Tutorials;

/// <summary>The board holds an item whose first cover must be beaten.</summary>
public sealed class MimicDropCondition : Condition
{
    public override bool Check(Injector context) => context.Resolve<BoardsManager>().currentBoard is { } board
        && board.GetItems().Exists(item => item.AsItem().covers is [{ settings.destroyType: DestroyType.ByDealingDamage }, ..]);
}
