namespace Lumvane.Services;

/// <summary>One parameter of an analytics event. Its value is a <see cref="long"/>, a <see cref="double"/> or a text.</summary>
public readonly record struct AnalyticsParameter(string Name, object Value);
