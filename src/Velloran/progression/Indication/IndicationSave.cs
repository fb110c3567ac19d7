namespace Lumvane.Velloran.Indication.Save;

/// <summary>Every alert that has not been seen yet.</summary>
public sealed class IndicationSave : SaveObject
{
    public Dictionary<IndicationType, IndicationGroupSave> groups = [];
}

/// <summary>The alerts of one kind. Empty pages are left out.</summary>
public sealed class IndicationGroupSave
{
    public bool isActive;
    public TimerSave? timer;
    public Dictionary<string, List<IndicationElementSave>> elements = [];
}

/// <summary>One alerted thing.</summary>
public sealed class IndicationElementSave
{
    public string id = "";
    public bool isActive;
}
