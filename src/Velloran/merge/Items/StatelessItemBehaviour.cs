namespace Lumvane.Core.Merge;

/// <summary>An item behaviour with nothing to remember, which still leaves its record in the save.</summary>
public abstract class StatelessItemBehaviour<TSettings, TSave>(TSettings settings) : MergeItemBehaviour<TSettings>(settings)
    where TSave : SaveObject, new()
{
    public sealed override Type SaveType => typeof(TSave);

    public sealed override SaveObject Save() => new TSave();
}
