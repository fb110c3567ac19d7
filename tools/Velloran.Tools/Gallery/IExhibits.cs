namespace Lumvane.Velloran.Tools;

/// <summary>One feature's exhibits. The gallery and the window sweep find every class that has them.</summary>
public interface IExhibits
{
    IEnumerable<Exhibit> Exhibits { get; }
}
