namespace Lumvane.Engine.Toolkit;

/// <summary>How a row or column treats its children along one axis.</summary>
/// <param name="Controls">The group sets each child's length, rather than taking it as it is.</param>
/// <param name="Expands">Every child takes a share of the spare room.</param>
/// <param name="UsesScale">A scaled child takes up its scaled length.</param>
public readonly record struct LineRules(bool Controls, bool Expands, bool UsesScale);
