namespace Lumvane.General.Tutorials;

/// <summary>The board holds an item of a model, covered or not.</summary>
public sealed class ItemOnFieldCondition : Condition
{
    public EntityModel? model;

    public override bool Check(Injector context) => context.Resolve<BoardsManager>().currentBoard?.IsCellWithModelExist(model) == true;
}
