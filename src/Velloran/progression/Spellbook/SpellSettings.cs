namespace Lumvane.Velloran.Progression;

/// <summary>A permanent upgrade that is bought level by level.</summary>
public sealed class SpellSettings : BaseModel
{
    /// <summary>Unique in the whole spellbook. Saves refer to it.</summary>
    public string id = "";
    public string nameTerm = "";
    public string descriptionTerm = "";

    /// <summary>Describes one level's bonus; {0} is its value.</summary>
    public string statsFormatTerm = "";
    public Sprite? sprite;

    /// <summary>From level 1 up. The bonuses of the levels add up.</summary>
    public List<SpellLevel> spellLevels = [];

    public string BonusText(SpellLevel level) => statsFormatTerm.GetLocalizedFormat(level.ValueToString());

    /// <summary>What the first <paramref name="levels"/> levels give together, which is what a player who has them enjoys.</summary>
    public string TotalBonusText(int levels)
    {
        var first = spellLevels[0].stat;
        var sum = spellLevels.Take(levels).Sum(level => level.stat.modifier!.Value);
        return BonusText(new SpellLevel { stat = StatQuestElement.Of(first.type, sum, first.modifier!.Type, first.modifier.SourceId ?? "") });
    }
}
