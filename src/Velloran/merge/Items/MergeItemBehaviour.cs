namespace Lumvane.Core.Merge;

/// <summary>
/// A behaviour that gives a board item an ability. <c>Dispose</c> is not final: a board upgrade disposes every item and puts it back
/// without a new <c>Init</c>, so keep timers and subscriptions while <see cref="MergeItemBaseBehaviour.IsTornDown"/>.
/// </summary>
public abstract class MergeItemBehaviour<TSettings>(TSettings settings) : MergeBehaviour<TSettings>(settings)
{
    public MergeItemBaseBehaviour Item => field ??= entity.AsItem();
}
