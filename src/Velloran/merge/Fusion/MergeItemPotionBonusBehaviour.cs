namespace Lumvane.Core.Merge;

/// <summary>Pays a whole pool of each listed mana, or a fixed amount of a resource that has no pool.</summary>
public sealed class MergeItemPotionBonusBehaviour(MergeItemPotionBonusSettings settings)
    : MergeItemBehaviour<MergeItemPotionBonusSettings>(settings)
{
    private const int AmountWithoutPool = 100;

    [Inject] private readonly GameResourcesManager _wallet = null!;

    public void Fusion()
    {
        foreach (var kind in settings.type)
        {
            var amount = _wallet.GetResource(kind) is RegeneratedResource mana ? mana.MaxGeneratedAmount : AmountWithoutPool;
            _wallet.AddResource(kind, amount, "BonusFusion", "", false);
        }
    }
}
