namespace Lumvane.Subsystem.Model;

/// <summary>A kind of item or cover. Its settings entries say what it can do. Two models are equal when their ids are.</summary>
public class EntityModel : MultitonSettingsAssetsByName<EntityModel>, IModel, IIDKeeper, ILoadedContent
{
    public string nameTerm = "";
    public string descTerm = "";
    public string tooltipTerm = "";
    public string bonusTerm = "";

    /// <summary>The boards on which it belongs.</summary>
    public FieldType field = FieldType.Main;

    public EntityType entityType;

    /// <summary>The picture on the board.</summary>
    public Sprite? icon;

    /// <summary>The picture in windows, when that differs.</summary>
    public Sprite? uiIcon;

    public SkeletonData? skeletonData;

    /// <summary>An info window of its own, in place of the usual one.</summary>
    public MultiEnumBinding? customInfoWindowType;

    public SoundSlot spawnSound;

    /// <summary>Appears with the alternative animation.</summary>
    public bool altUpAnimation;

    /// <summary>The player is asked before the cauldron takes it.</summary>
    public bool needFusionWarning;

    /// <summary>A placeholder, never an item of the player's.</summary>
    public bool isFake;

    public bool isGigaStage;

    /// <summary>Each entry gives every instance one behaviour, in this order.</summary>
    public List<IEntitySettings> settings = [];

    private Dictionary<Type, IEntitySettings>? _settingsByType;
    private string? _id;
    private bool _requiredByQuest;
    private int _instancesCount;

    public event Action? OnChanged;

    /// <summary>The model's identity; the asset's name unless another is given.</summary>
    public string ID
    {
        get => _id ?? Name;
        set => _id = value;
    }

    public Sprite? RandomIcon => icon;

    public Sprite? UIIcon => uiIcon ?? icon;

    /// <summary>Whether an active requirement asks for this model.</summary>
    public bool RequiredByQuest
    {
        get => _requiredByQuest;
        set
        {
            _requiredByQuest = value;
            InvokeChanged();
        }
    }

    /// <summary>The number of live instances, kept by whoever creates and destroys them.</summary>
    public int InstancesCount
    {
        get => _instancesCount;
        set
        {
            _instancesCount = value;
            InvokeChanged();
        }
    }

    public static bool operator ==(EntityModel? left, IIDKeeper? right) => left?.ID == right?.ID;

    public static bool operator !=(EntityModel? left, IIDKeeper? right) => !(left == right);

    public override void Initialize()
    {
        _instancesCount = 0;
        _requiredByQuest = false;
    }

    /// <summary>The entry of exactly this class; of two, the later.</summary>
    public T? GetSettings<T>() where T : class, IEntitySettings
    {
        if (_settingsByType is null)
        {
            _settingsByType = [];
            foreach (var entry in settings)
            {
                _settingsByType[entry.GetType()] = entry;
            }
        }

        return (T?)_settingsByType.GetValueOrDefault(typeof(T));
    }

    public void InvokeChanged() => OnChanged?.Invoke();

    public void Dispose() => OnChanged = null;

    public override bool Equals(object? obj) => obj is EntityModel other && this == other;

    public override int GetHashCode() => ID?.GetHashCode() ?? 0;

    void ILoadedContent.WhenLoaded() => settings.ForEach(entry => (entry as EntitySettings)?.AttachTo(this));
}
