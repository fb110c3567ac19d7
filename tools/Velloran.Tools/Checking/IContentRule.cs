namespace Lumvane.Velloran.Tools;

/// <summary>One thing that the content must respect. The check finds every class in this project that implements it.</summary>
public interface IContentRule
{
    void Check(CheckedContent content);
}
