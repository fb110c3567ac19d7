/*
 * Adds to SkinManager the unlocking of the cauldron's skins, mirrored on their tab button. Execute
 * finds the tab and sets the first state; OnFeatureUnlock updates it later.
 */
namespace Lumvane.Velloran.Brewing;

/// <summary>The skins of the cauldron.</summary>
public sealed class CauldronSkinManager(SaveManager saveManager, UnlockManager unlockManager, UIManager uiManager, PremiumShopManager shop)
    : SkinManager(SkinItemType.Cauldron, saveManager, uiManager, shop), IExecutable
{
    SkinsTabButton? _tabButton;

    public SkinsSettings CauldronSkinsSettings { get; } = SkinsSettings.Instance;

    public bool IsFeatureUnlocked
    {
        get;
        // Before Execute has found the tab, only the value is stored.
        set
        {
            field = value;
            _tabButton?.SwitchState(value);
        }
    }

    public ITask Execute() => new ActionTask(() =>
    {
        _tabButton = Scenes.FindFirst<SkinsTabButton>(includeInactive: true);
        IsFeatureUnlocked = unlockManager.Gate(Rule, _tabButton, OnFeatureUnlock);
    });

    protected override SkinSaveData ReadRecord(SaveManager saveManager) => saveManager.Get<CauldronSkinSaveData>();

    void OnFeatureUnlock()
    {
        // The state is set before the event, so listeners already read the new value and the tab
        // has switched.
        IsFeatureUnlocked = unlockManager.IsUnlocked(Rule);
        OnFeatureUnlocked?.Invoke();
    }
}
