namespace Lumvane.Velloran.Progression;

/// <summary>On the merge bonus's widget.</summary>
public sealed class MergeBonusHUDIndicationAlert() : IndicationAlert(IndicationType.MergeBonus);

/// <summary>On the tab of one kind of merge bonus.</summary>
public sealed class MergeBonusTabIndicationAlert() : TabAlert(IndicationType.MergeBonus)
{
    public MergeBonusType type;

    public override string PageId => type.ToString();

    public override string ElementId => PageId;
}
