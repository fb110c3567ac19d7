namespace Lumvane.Velloran.Shop;

/// <summary>A group of promotions in play. Its remote values, where it has any, hold over its settings.</summary>
public sealed class PromotionGroup(PromotionGroupSettings settings, PromotionLootboxSave save, OfferConfig? remoteConfig) : BaseModel
{
    private Action? _onElapsed;

    public event Action<string, PromotionGroup>? OnPromotionUpdate;

    public PromotionGroupSettings Settings => settings;

    public PromotionLootboxSave Save => save;

    public OfferConfig? RemoteConfig => remoteConfig;

    /// <summary>The group's own countdown.</summary>
    public Timer? timer { get; private set; }

    public string ID => settings.id;

    public PromotionSettings? CurrentPromotion => settings.promotionLootbox.currentPromotion;

    public Sprite? Icon => CurrentPromotion?.widgetIcon;

    public string? NameTerm => CurrentPromotion?.item.nameTerm;

    public bool IsActive
    {
        get => save.isActive;
        set => save.isActive = value;
    }

    public List<string> Boughts => save.boughts;

    public bool Enabled => remoteConfig?.status ?? settings.enabled;

    public UnlockSettings? ActivationSettings => OnReaching(remoteConfig?.minChapter) ?? settings.activationSettings;

    public UnlockSettings? DeactivationSettings => OnReaching(remoteConfig?.maxChapter) ?? settings.deactivationSettings;

    public bool HasActivePromo => IsActive && CurrentPromotion is not null && Boughts.Count < settings.globalBuyLimit;

    public bool IsBoughtOut => settings.globalBuyLimit != -1 && Boughts.Count >= settings.globalBuyLimit;

    public void PickNextPromo()
    {
        if (!IsActive)
        {
            return;
        }

        SwitchOfferOff();
        settings.promotionLootbox.PickItem();
        if (CurrentPromotion is not null && settings.HasOwnCountdown)
        {
            save.timer = Follow(new Timer(settings.timer), PickNextPromo).Save();
        }

        save.currentPromoId = CurrentPromotion?.item.itemId;
        OnPromotionUpdate?.Invoke(ID, this);
    }

    /// <summary>The pool keeps its pick, so that one that goes in turn carries on after it.</summary>
    public void SwitchOfferOff() => (save.lastPromoId, save.currentPromoId) = (save.currentPromoId, null);

    public void Deactivate()
    {
        (save.currentPromoId, IsActive) = (null, false);
        DropCountdown();
        settings.promotionLootbox.currentPromotion = null;
    }

    /// <summary>Makes a timer the group's countdown, in place of the one before.</summary>
    public Timer Follow(Timer countdown, Action onElapsed)
    {
        DropCountdown();
        (timer, _onElapsed) = (countdown, onElapsed);
        countdown.OnElapsed += onElapsed;
        return countdown;
    }

    public override void Dispose()
    {
        timer?.Dispose();
        DropCountdown();
        base.Dispose();
    }

    /// <summary>Reaching a chapter is passing the one before it. None for a number that names no such chapter.</summary>
    private static UnlockSettings? OnReaching(int? chapter) =>
        chapter >= 2 && QuestsSettings.Instance.Chapters.ElementAtOrDefault(chapter.Value - 2) is { } passed
            ? UnlockSettings.Of(UnlockType.ChapterPassed, passed.Name)
            : null;

    // The timer runs on, since a board item may be waiting for its end.
    private void DropCountdown()
    {
        timer?.OnElapsed -= _onElapsed;
        timer = null;
    }
}
