namespace Lumvane.Core.MergeViews;

/// <summary>The picture and the titles of one kind of property row.</summary>
public sealed class ItemProperty
{
    public Sprite? Icon;

    /// <summary>Every kind has a positive title; what a spawner can cost has a negative one too.</summary>
    public Dictionary<PropertiesEffect, string> TitleTerms = [];
}
