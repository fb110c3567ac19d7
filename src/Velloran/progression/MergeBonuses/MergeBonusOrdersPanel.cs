namespace Lumvane.Velloran.Progression;

/// <summary>Keeps the cards of one kind of merge-bonus slot up to date while its page is shown.</summary>
public sealed class MergeBonusOrdersPanel : Component
{
    /// <summary>Indexed by the slots' <see cref="MergeBonusSlotSettings.slotNum"/>.</summary>
    public MergeBonusItemView[] mergeBonusOrderViews = [];

    public MergeBonusType type;

    [Inject] readonly MergeBonusesManager _mergeBonusesManager = null!;

    protected override void WhenEnabled()
    {
        RefreshAll();
        _mergeBonusesManager.OnSlotUnlocked += Refresh;
        _mergeBonusesManager.OnOrderAdd += Refresh;
        _mergeBonusesManager.OnOrderComplete += Refresh;
        _mergeBonusesManager.OnOrderUpdate += Refresh;
        _mergeBonusesManager.OnNewDayBegan += RefreshAll;
    }

    protected override void WhenDisabled()
    {
        _mergeBonusesManager.OnSlotUnlocked -= Refresh;
        _mergeBonusesManager.OnOrderAdd -= Refresh;
        _mergeBonusesManager.OnOrderComplete -= Refresh;
        _mergeBonusesManager.OnOrderUpdate -= Refresh;
        _mergeBonusesManager.OnNewDayBegan -= RefreshAll;
    }

    public void RefreshAll()
    {
        foreach (var card in mergeBonusOrderViews)
        {
            try
            {
                card.UpdateView(_mergeBonusesManager.GetSlot(card.slotId), type);
            }
            catch (Exception exception) when (exception is KeyNotFoundException or NullReferenceException)
            {
                // One broken card must not keep the others from being drawn.
                Log.Warning("A merge-bonus card has no slot \"{0}\": {1}", card.slotId, exception.Message);
            }
        }
    }

    // Both panels hear every slot, and slot numbers repeat between the kinds: a card draws only the slot that it is for.
    void Refresh(MergeBonusSlotState slot)
    {
        Log.Info("Refresh PANEL {0} {1}", slot.config.slotNum, mergeBonusOrderViews.Length);
        if (mergeBonusOrderViews.ElementAtOrDefault(slot.config.slotNum) is { } card && card.slotId == slot.config.id)
            card.UpdateView(slot, type);
    }
}
