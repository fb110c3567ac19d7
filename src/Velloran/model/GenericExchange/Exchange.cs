namespace Lumvane.Submodule.GenericExchange;

/// <summary>A price and a reward for the stand-alone <see cref="ExchangeManager"/>.</summary>
public class Exchange : BaseModel
{
    public List<ExchangeElement> requires = [];
    public List<ExchangeElement> rewards = [];
    public bool CanBeComplete;

    public ExchangeElement? GetFirstRequire => requires.FirstOrDefault();

    public ExchangeElement? GetFirstReward => rewards.FirstOrDefault();

    /// <summary>Starts following the requirements. It may be called again.</summary>
    public void Init()
    {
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
            InvokeChanged();
        }
    }
}
