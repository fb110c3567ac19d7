namespace Lumvane.Subsystem.Model;

/// <summary>What the player pays or must have, and what they get for it: every price, reward and quest of the game.</summary>
public class Quest : BaseModel
{
    public string ID = "";
    public IQuestData? Data;
    public List<QuestElement> requires = [];
    public List<QuestElement> rewards = [];

    /// <summary>Whether every requirement is met. It is kept current from <see cref="Init"/> on.</summary>
    public bool CanBeComplete;

    /// <summary>Where the record is shown, for effects that start there.</summary>
    public SceneObject? ModelTransform;

    public event Action<Quest>? OnShow;

    public event Action<Quest>? OnQuestChanged;

    public event Action<Quest>? OnComplete;

    public event Action<Quest>? OnTryComplete;

    public QuestElement? GetFirstRequire => requires is [var first, ..] ? first : null;

    public QuestElement? GetFirstReward => rewards is [var first, ..] ? first : null;

    public bool HasRequires => requires is { Count: > 0 };

    /// <summary>In content, the price and then the goods: <c>[{ "Gems": 5 }, { "Gold": 100 }]</c>.</summary>
    [ShortForm]
    public static Quest Of(List<QuestElement> requires, List<QuestElement> rewards) => new() { requires = requires, rewards = rewards };

    /// <summary>The categories that designers have declared for quests.</summary>
    public static IEnumerable<string> GetCategoriesEnum() => MetaEnum.GetValues(QuestsConstants.QuestsCategoriesEnum);

    /// <summary>Starts following the data and the requirements. It may be called again.</summary>
    public void Init()
    {
        if (Data is not null)
        {
            SetData(Data);
        }

        foreach (var element in requires)
        {
            element.OnChanged -= RefreshRequirements;
            element.OnChanged += RefreshRequirements;
        }

        RefreshRequirements();
    }

    public void RefreshRequirements()
    {
        var met = requires.TrueForAll(element => element.CanBeClaimed);
        if (met != CanBeComplete)
        {
            CanBeComplete = met;
            InvokeQuestChanges();
        }
    }

    public void SetData(IQuestData data)
    {
        Data?.OnChanged -= InvokeQuestChanges;
        Data = data;
        data.OnChanged += InvokeQuestChanges;
    }

    public QuestSave Save() => new()
    {
        Data = Data?.Save(),
        Requires = requires.ConvertAll(element => element.Save()),
        Rewards = rewards.ConvertAll(element => element.Save()),
    };

    /// <summary>Restores everything but the id. The owner calls <see cref="Init"/> afterwards.</summary>
    public void Load(QuestSave save)
    {
        Data = save.Data?.LoadToInstance();
        requires = save.Requires.ConvertAll(element => element.LoadToInstance());
        rewards = save.Rewards.ConvertAll(element => element.LoadToInstance());
    }

    public void InvokeShow() => OnShow?.Invoke(this);

    public void InvokeQuestChanges()
    {
        OnQuestChanged?.Invoke(this);
        InvokeChanged();
    }

    public void InvokeComplete() => OnComplete?.Invoke(this);

    public void InvokeTryComplete() => OnTryComplete?.Invoke(this);
}
