namespace Lumvane.Core.Merge;

/// <summary>The rooster's warning, told before it opens how many cells the eggs would find.</summary>
public interface IDropperBonusWarning
{
    int FreeCells { set; }
}
