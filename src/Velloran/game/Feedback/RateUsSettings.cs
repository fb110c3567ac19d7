namespace Lumvane.Velloran;

/// <summary>When the game asks for a rating, and which ratings count as good.</summary>
public sealed class RateUsSettings : ModuleSettings
{
    /// <summary>More stars than this lead to the store's review, the rest to the feedback form.</summary>
    public int positiveRateThreshold;

    /// <summary>The game asks when one of these is claimed.</summary>
    public List<Chapter> triggerChapters = [];

    /// <summary>A chapter of the quest line, by its id.</summary>
    public sealed class Chapter
    {
        public string chapterId = "";

        [ShortForm]
        public static Chapter Of(string chapterId) => new() { chapterId = chapterId };
    }
}
