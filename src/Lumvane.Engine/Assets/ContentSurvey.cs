namespace Lumvane.Engine.Assets;

/// <summary>Every object that was read from the content, nested ones included, with its place; and every fault met on the way.</summary>
public sealed record ContentSurvey(IReadOnlyDictionary<object, ContentPlace> Places, IReadOnlyList<ContentFault> Faults);
